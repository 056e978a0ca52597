/*
 * Builds the big wheel through Showroom and checks its motion and its kiosk, which earns without
 * customers.
 */
namespace Pierside.Content.Tests;

public sealed class BigWheelTests : IDisposable
{
    private readonly TestGame game = TestGame.Start(tiles: PierMap.Layout.Tiles.Select(tile => tile.Id));

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_wheel_turns_with_its_cars_hanging_level()
    {
        var attraction = Showroom.Replace(game, BigWheel.Build);
        var wheel = Showroom.Part(attraction, "Rim").Transform;
        var cars = Showroom.PartsOf(attraction).FindAll(part => part.Name == "Gondola");
        var heights = cars.ConvertAll(car => car.Transform.Position.Y);

        game.RunFor(3);

        // A product below 0.99 means a turn of more than about 8 degrees, while 0.999 below allows
        // a car to tilt by less than 3.
        Assert.True(Vector3.Dot(wheel.Rotation.Turn(Vector3.UnitX), Vector3.UnitX) < 0.99f);
        Assert.Equal(8, cars.Count);
        Assert.All(cars, car => Assert.True(car.Transform.Rotation.Turn(Vector3.UnitY).Y > 0.999f));
        // One car is enough, as a car that passes over the top can end at the height where it
        // began.
        Assert.Contains(cars, car => MathF.Abs(car.Transform.Position.Y - heights[cars.IndexOf(car)]) > 0.1f);
    }

    [Fact]
    public void The_kiosk_takes_money_by_itself_and_the_player_collects_it()
    {
        TestGame.StopPickups();
        var pool = Showroom.Replace(game, BigWheel.Build).Pool!;

        game.RunFor(10);
        // Ten seconds bring about 20, so the kiosk earns some 2 a second.
        Assert.InRange(pool.currentAmount, 19, 20);
        Assert.Equal($"{pool.currentAmount} / {Earnings.BigWheel.Holds}", pool.IndicationText.Text);

        game.WalkTo(pool);
        // The kiosk goes on earning while the player collects, so the pool need not reach zero and
        // the sum is given as a range.
        game.RunUntil(() => pool.currentAmount < 5, withinSeconds: 1);
        Assert.InRange(game.Money, 20, 40);
    }
}
