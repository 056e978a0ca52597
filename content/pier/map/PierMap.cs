using static Pierside.Content.Edge;
using static Pierside.Content.Fixture;
using static Pierside.Content.Furniture;
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>
/// The pier's plan and prices, in four stretches that each have a look of their own: the entrance, the food row, the
/// games arcade and the pier head. Columns run to the right and rows out to sea. A tile is sold from the first of its
/// neighbours in the list, or from the one on the side it names, and its sign shows the first thing on it. Signs,
/// railings and routes follow by themselves; the content check says if something stands in the customers' way. Keep
/// tall things from standing just south of the way into a side tile, where they would hide its sign, low things from
/// standing just north of a tall one, where the camera never shows them, nor in the open where a player walking up
/// to them from the south would stand with their own figure over them, and keep the middle of a tile's back free where
/// the pier goes on beyond it.
/// </summary>
internal static class PierMap
{
    public static readonly Vector3 PlayerStart = new(0f, 0f, 2.9f);

    private static readonly Color Pink = Color.Hex(0xFF9EC4), Lilac = Color.Hex(0xA98BF0);

    public static readonly Layout Layout = new([.. Entrance(), .. FoodRow(), .. Arcade(), .. PierHead()]);

    private static IEnumerable<TilePlan> Entrance() => In(
        Stretch.Entrance,
        Tile("entrance", column: 0, row: 0, price: 0, regulars: 0,
            At(2.1f, 1.3f, TicketBooth.Build), At(-2.1f, 1.3f, ShipsBell.Build),
            At(-2.1f, -0.9f, Planter), At(2.1f, -0.9f, Planter),
            Painted(0f, -2.5f, 2.4f, 2f, Coral)),
        Tile("lemonade", column: 0, row: 1, price: 0, regulars: 3,
            Left(LemonadeStall.Build), Right(FishingHole.Build),
            At(-2f, -3.05f, Planter)),
        Beside("claw", column: -1, row: 1, price: 30, regulars: 1,
            At(0.1f, 1.4f, ClawMachine.Build), Painted(0.1f, 1f, 3.4f, 3f, Lilac),
            At(2.4f, 2.85f, Cargo), At(-2.25f, 2.85f, Planter), At(-2.35f, 1.05f, Bench, East),
            At(-1.55f, 1.05f, Table, East)),
        Beside("balloons", column: 1, row: 1, price: 150, regulars: 0,
            At(-0.1f, 1.3f, BalloonPump.Build), Painted(-0.1f, 1f, 3.4f, 3f, Sea), Viewpoint(-1f, -0.4f, heading: 25f),
            At(2f, 2.85f, Cargo), At(-2.85f, 2.7f, Planter), At(2.35f, -0.95f, Bench, West),
            At(1.25f, -2.25f, Planter)));

    private static IEnumerable<TilePlan> FoodRow() => In(
        Stretch.FoodRow,
        Tile("ice-cream", column: 0, row: 2, price: 90, regulars: 1,
            Right(IceCreamStall.Build),
            At(-1.6f, 2.95f, ShadyTable), Painted(-1.75f, 2.4f, 2.6f, 2.2f, Pink)),
        Beside("candy-floss", column: -1, row: 2, price: 210, regulars: 0,
            At(0.1f, 1.4f, CandyFlossCart.Build), Painted(0.1f, 1f, 3.4f, 3f, Sunshine),
            At(-1.2f, -2.7f, ShadyTable), At(-2.25f, 2.85f, Planter), At(2.45f, 3f, Cargo)),
        Beside("doughnuts", column: 1, row: 2, price: 270, regulars: 0,
            At(-0.1f, 1.4f, DoughnutFryer.Build), Painted(-0.1f, 1f, 3.4f, 3f, Pink),
            At(1.2f, -2.7f, ShadyTable), At(2.25f, 2.85f, Planter), At(-2.6f, 2.75f, Cargo)),
        Tile("popcorn", column: 0, row: 3, price: 330, regulars: 1,
            Left(PopcornCart.Build),
            At(1.6f, 2.95f, ShadyTable), Painted(1.75f, 2.4f, 2.6f, 2.2f, Sunshine)),
        Beside("snack-west", column: -1, row: 3, price: 390, regulars: 1,
            At(0.1f, 1.4f, IceCreamStall.Build), Painted(0.1f, 1f, 3.4f, 3f, Pink),
            At(-1.2f, -2.1f, Table), At(-2.25f, 2.85f, Planter), At(-2.35f, 0.95f, Bench, East)),
        Beside("chip-shop", column: 1, row: 3, price: 450, regulars: 0,
            At(-0.1f, 1.4f, ChipShop.Build), Painted(-0.1f, 1f, 3.4f, 3f, Sunshine),
            At(1.2f, -2.7f, Table), At(2.25f, 2.85f, Planter), At(2.35f, 0.95f, Bench, West)));

    private static IEnumerable<TilePlan> Arcade() => In(
        Stretch.Arcade,
        Tile("striker", column: 0, row: 4, price: 500, regulars: 1,
            Right(HighStriker.Build), Painted(2.15f, 1.75f, 2.4f, 3.5f, Coral),
            At(-2f, -3.05f, Planter), At(-1.7f, 3f, Cargo)),
        Beside("hoopla", column: -1, row: 4, price: 550, regulars: 0,
            At(0.1f, 1.4f, RingToss.Build), Painted(0.1f, 1f, 3.4f, 3f, Lilac),
            At(-2.25f, 2.85f, Planter), At(-2.35f, 1f, Bench, East)),
        Beside("coin-pusher", column: 1, row: 4, price: 600, regulars: 0,
            At(-0.1f, 1.4f, CoinPusher.Build), Painted(-0.1f, 1f, 3.4f, 3f, Lilac),
            At(2.25f, 2.85f, Planter), At(2.35f, 1.05f, Bench, West)),
        Tile("prizes", column: 0, row: 5, price: 650, regulars: 0,
            Left(ClawMachine.Build), Painted(-2.15f, 1.75f, 2.4f, 3.5f, Lilac),
            At(3f, 1.7f, Cargo, East)),
        Beside("duck-shoot", column: -1, row: 5, price: 700, regulars: 1,
            At(0.1f, 1.4f, DuckShoot.Build), Painted(0.1f, 1f, 3.4f, 3f, Sea),
            At(-2.25f, 2.25f, Planter), At(-2.35f, 1f, Bench, East)),
        Beside("photo-booth", column: 1, row: 5, price: 750, regulars: 0,
            At(-0.1f, 1.4f, PhotoBooth.Build), Painted(-0.1f, 1f, 3.4f, 3f, Lilac),
            At(2.3f, 0.16f, Planter), At(2.35f, -0.95f, Bench, West)));

    private static IEnumerable<TilePlan> PierHead() => In(
        Stretch.PierHead,
        Tile("promenade", column: 0, row: 6, price: 760, regulars: 0,
            Right(FishingHole.Build), Viewpoint(-1.6f, 0.8f, heading: -60f),
            At(-2.35f, -0.95f, Bench, East), At(2f, -3.05f, Planter)),
        Tile("bandstand", column: 0, row: 7, price: 780, regulars: 0,
            Left(ShipsBell.Build), Painted(0f, -1.55f, 2.4f, 2.4f, Mint),
            At(1.6f, 2.95f, Bench)),
        Beside("carousel", column: -1, row: 7, price: 800, regulars: 1,
            At(0f, 1.2f, Carousel.Build), Painted(0f, 1f, 4.2f, 4f, Pink), Viewpoint(1.5f, -0.5f, heading: -35f),
            At(-2.25f, 2.6f, Planter), At(-2.35f, 0.95f, Bench, East)),
        Beside("swing-boat", column: 1, row: 7, price: 820, regulars: 0,
            At(0f, 1.2f, SwingBoat.Build), Painted(-0.1f, 1f, 3.4f, 3f, Sea),
            At(2.25f, 2.85f, Planter), At(2.35f, 1.05f, Bench, West)),
        Tile("lookout", column: 0, row: 8, price: 840, regulars: 0,
            Right(Telescope.Build), Painted(2.15f, 1.75f, 2.4f, 3.5f, Mint),
            At(-1.6f, 2.95f, Bench)),
        Beside("telescope", column: -1, row: 8, price: 850, regulars: 1,
            At(-1.2f, 1.5f, Telescope.Build), Painted(-1.2f, 1f, 3.4f, 3f, Mint),
            At(2.2f, 0.75f, ShadyTable), At(-1.45f, -2.85f, Planter)),
        Beside("helter-skelter", column: 1, row: 8, price: 860, regulars: 0,
            At(0f, 1.3f, HelterSkelter.Build), Painted(-0.1f, 1f, 3.4f, 3f, Sea),
            At(2.3f, 0.16f, Planter), At(2.35f, -0.95f, Bench, West)),
        Tile("big-wheel", column: 0, row: 9, price: 880, regulars: 1,
            At(0f, 1.2f, BigWheel.Build), Painted(0f, 1f, 4.2f, 4f, Sunshine), Viewpoint(1.5f, -0.5f, heading: -35f),
            At(-2.25f, 2.25f, Planter), At(2.25f, 2.25f, Planter),
            At(-2.35f, 0.95f, Bench, East), At(2.35f, 0.95f, Bench, West)));

    private static IEnumerable<TilePlan> In(Stretch stretch, params TilePlan[] tiles) =>
        tiles.Select(tile => tile with { Stretch = stretch });

    private static TilePlan Tile(string id, int column, int row, int price, int regulars, params Fixture[] fixtures) =>
        new(id, column, row, price, regulars, Stretch.Entrance, fixtures);

    /// <summary>A tile to the side of the walkway up the middle, which sells it.</summary>
    private static TilePlan Beside(
        string id, int column, int row, int price, int regulars, params Fixture[] fixtures) =>
        new(id, column, row, price, regulars, Stretch.Entrance, fixtures, SoldFrom: column < 0 ? East : West);
}
