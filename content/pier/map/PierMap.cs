using static Pierside.Content.Edge;
using static Pierside.Content.Fixture;
using static Pierside.Content.Furniture;

namespace Pierside.Content;

/// <summary>
/// The pier's plan and prices. Columns run to the right and rows out to sea. A tile is sold from the first of its
/// neighbours in the list, and its sign shows the first thing on it. Signs, railings and routes follow by themselves;
/// the content check says if something stands in the customers' way.
/// </summary>
internal static class PierMap
{
    public static readonly Vector3 PlayerStart = new(0f, 0f, 0.6f);

    public static readonly Layout Layout = new(
    [
        Tile("entrance", column: 0, row: 0, price: 0, regulars: 0,
            Right(TicketBooth.Build), Left(ShipsBell.Build),
            At(-2.9f, -1.4f, Bench, East), At(2.9f, -1.4f, Bench, West), At(-2f, -2.9f, Planter), At(2f, -2.9f, Planter)),

        Tile("lemonade", column: 0, row: 1, price: 0, regulars: 4,
            Left(LemonadeStall.Build), Right(FishingHole.Build), At(-2.4f, -1.5f, Table)),

        Tile("claw", column: 1, row: 1, price: 30, regulars: 1,
            At(-0.1f, 1.5f, ClawMachine.Build),
            At(-2.3f, 2.8f, Cargo), At(2.1f, 2.85f, Bench), At(2.3f, -0.6f, ShadyTable), At(2.85f, -2.85f, Planter)),

        Tile("ice-cream", column: 0, row: 2, price: 90, regulars: 2,
            Right(IceCreamStall.Build), At(-2.3f, 2.3f, ShadyTable), At(2.9f, -1.5f, Bench, West)),

        Tile("balloons", column: -1, row: 2, price: 200, regulars: 0,
            At(0.1f, 1.3f, BalloonPump.Build),
            At(-2.5f, 2.8f, Cargo), At(2.8f, 2.85f, Planter), At(-2.9f, -0.6f, Bench, East), At(-2.85f, -2.85f, Planter)),

        Tile("striker", column: 0, row: 3, price: 340, regulars: 1,
            Left(HighStriker.Build), At(2.2f, 2.85f, Bench), At(2.85f, 1.4f, Planter), At(-2.9f, -1.2f, Cargo, East)),

        Tile("telescope", column: 1, row: 3, price: 520, regulars: 1,
            At(1.7f, 1.5f, Telescope.Build),
            At(-1.5f, 2.85f, Bench), At(-2.85f, 2.85f, Planter), At(2.85f, -2.85f, Planter), At(2.9f, -1.4f, Bench, East)),

        Tile("popcorn", column: 0, row: 4, price: 760, regulars: 2,
            Right(PopcornCart.Build), At(-2.3f, 2.2f, ShadyTable), At(-2.4f, -0.3f, Table), At(2.85f, -2f, Planter)),

        Tile("carousel", column: 0, row: 5, price: 990, regulars: 1,
            At(0f, 1.3f, Carousel.Build), Viewpoint(1.5f, -0.5f, heading: -35f),
            At(-2.85f, 2.85f, Planter), At(2.85f, 2.85f, Planter), At(-2.9f, 0f, Bench, East), At(2.9f, 0f, Bench, West)),
    ]);

    private static TilePlan Tile(string id, int column, int row, int price, int regulars, params Fixture[] fixtures) =>
        new(id, column, row, price, regulars, fixtures);
}
