using static Pierside.Content.Edge;
using static Pierside.Content.Fixture;
using static Pierside.Content.Furniture;
using static Pierside.Content.Palette;

namespace Pierside.Content;

/// <summary>
/// The pier's plan and prices. Columns run to the right and rows out to sea. A tile is sold from the first of its
/// neighbours in the list, and its sign shows the first thing on it. Signs, railings and routes follow by themselves;
/// the content check says if something stands in the customers' way. Keep tall things from standing just south of
/// the way into a side tile, where they would hide its sign.
/// </summary>
internal static class PierMap
{
    public static readonly Vector3 PlayerStart = new(0f, 0f, 2.9f);

    private static readonly Color Pink = Color.Hex(0xFF9EC4), Lilac = Color.Hex(0xA98BF0);

    public static readonly Layout Layout = new(
    [
        Tile("entrance", column: 0, row: 0, price: 0, regulars: 0,
            At(2.1f, 1.3f, TicketBooth.Build), At(-2.1f, 1.3f, ShipsBell.Build),
            At(-2.9f, -1.9f, Bench, East), At(2.9f, -1.9f, Bench, West),
            At(-1.85f, -2.9f, Planter), At(1.85f, -2.9f, Planter),
            Painted(0f, -2.5f, 2.4f, 2f, Coral)),

        Tile("lemonade", column: 0, row: 1, price: 0, regulars: 4,
            Left(LemonadeStall.Build), Right(FishingHole.Build),
            At(2.35f, -1.5f, Table), Painted(2.3f, -1.5f, 2.1f, 2f, Sunshine)),

        Tile("claw", column: -1, row: 1, price: 30, regulars: 1,
            At(0.1f, 1.4f, ClawMachine.Build), Painted(0.1f, 1f, 3.4f, 3f, Lilac),
            At(2.4f, 2.85f, Cargo), At(-2.85f, 2.85f, Planter), At(-2.9f, 1f, Bench, East),
            At(-2.3f, -2.2f, ShadyTable)),

        Tile("ice-cream", column: 0, row: 2, price: 90, regulars: 2,
            Right(IceCreamStall.Build),
            At(-2.3f, 1f, ShadyTable), At(-2.3f, -1f, Table), Painted(-2.3f, 0f, 2.1f, 4f, Pink)),

        Tile("balloons", column: 1, row: 2, price: 200, regulars: 0,
            At(-0.1f, 1.3f, BalloonPump.Build), Painted(-0.1f, 1f, 3.4f, 3f, Sea), Viewpoint(-1f, -0.4f, heading: 25f),
            At(2.5f, 2.85f, Cargo), At(-2.85f, 2.85f, Planter), At(2.9f, -0.4f, Bench, West),
            At(2.85f, -2.85f, Planter)),

        Tile("striker", column: 0, row: 3, price: 340, regulars: 1,
            Right(HighStriker.Build), Painted(2.15f, 1.75f, 2.4f, 3.5f, Coral),
            At(2.9f, -1.5f, Bench, West), At(-2.7f, 3f, Cargo)),

        Tile("telescope", column: -1, row: 3, price: 480, regulars: 1,
            At(-1.2f, 1.5f, Telescope.Build), Painted(-1.2f, 1f, 3.4f, 3f, Mint),
            At(2f, 2.2f, ShadyTable), At(-2.85f, -2.85f, Planter), At(2.85f, -2.85f, Planter),
            At(-2.9f, -1.5f, Bench, West)),

        Tile("popcorn", column: 0, row: 4, price: 600, regulars: 2,
            Left(PopcornCart.Build),
            At(2.3f, 1.9f, ShadyTable), At(2.3f, 0f, Table), Painted(2.3f, 1f, 2.1f, 4f, Sunshine),
            At(-2.9f, -2f, Bench, East)),

        Tile("carousel", column: 0, row: 5, price: 760, regulars: 1,
            At(0f, 1.2f, Carousel.Build), Painted(0f, 1f, 4.2f, 4f, Pink), Viewpoint(1.5f, -0.5f, heading: -35f),
            At(-2.85f, 2.85f, Planter), At(2.85f, 2.85f, Planter),
            At(-2.9f, 0.6f, Bench, East), At(2.9f, 0.6f, Bench, West)),
    ]);

    private static TilePlan Tile(string id, int column, int row, int price, int regulars, params Fixture[] fixtures) =>
        new(id, column, row, price, regulars, fixtures);
}
