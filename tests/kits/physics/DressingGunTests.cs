/*
 * Fires a DressingGun in a simulated scene and counts or locates what it shot. The constructor
 * builds a cherry template with collider, body and dressing component, and a gun 0.3 above the
 * ground; one test drives it by pointer and the other calls Shoot directly.
 */
namespace Pierside.Tests;

public sealed class DressingGunTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly DressingGun gun;

    public DressingGunTests()
    {
        var cherry = SceneObject.NewTemplate("Cherry");
        cherry.Add(new SphereCollider { Radius = 0.1f });
        cherry.Add<Body>();
        cherry.Add<DressingEntitiy>();
        var muzzle = new SceneObject("Gun") { Transform = { Position = Vector3.UnitY * 0.3f } };
        gun = muzzle.Add(new DressingGun
        {
            dressingPrefabs = [cherry],
            shootT = muzzle.Transform,
            shootForce = 6f,
            shootCount = 1,
            reloadTime = 0.5f,
        });
    }

    private static List<DressingEntitiy> Fired => World.FindAll<DressingEntitiy>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_armed_gun_fires_once_per_reload_while_the_pointer_is_held()
    {
        gun.shootCount = 3;
        run.Runtime.Input.Press(Vector2.Zero);
        run.RunFor(1);
        gun.isWork = true;
        run.RunFor(0.4);
        // The pointer has been down for a second already, but the reload of 0.5 seconds counts
        // from arming, so 0.4 is too early.
        Assert.Empty(Fired);

        run.RunFor(0.8);
        run.Runtime.Input.Release(Vector2.Zero);
        run.RunFor(1);
        // By 1.2 seconds two reloads have passed, at 0.5 and 1.0, with 3 dressings each. The
        // second after the release adds none.
        Assert.Equal(6, Fired.Count);

        gun.ClearDressings();
        run.Step();
        Assert.Empty(Fired);
    }

    [Fact]
    public void A_dressing_slides_over_the_floor_and_sticks_to_the_cake()
    {
        // Half a unit down and one unit thick, the floor has its top at y = 0.
        new SceneObject("Floor").Add(new BoxCollider { Center = -Vector3.UnitY / 2f, Size = new(20f, 1f, 20f) });
        var cake = new SceneObject("Cake") { Tag = "Cake" };
        cake.Add(new BoxCollider { Center = Vector3.UnitZ * 3f });

        gun.Shoot();
        run.RunFor(2);

        var cherry = Assert.Single(Fired).Owner;
        Assert.Equal((cake, true), (cherry.Parent, cherry.Require<Body>().IsKinematic));
        // The cake's near face is at z = 2.5, and the cherry's radius of 0.1 stops its centre at
        // 2.4.
        Assert.Equal(2.4f, cherry.Transform.Position.Z, 0.15f);
    }
}
