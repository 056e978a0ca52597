/*
 * Checks the life of pooled copies: registering a template, getting copies, returning them,
 * clearing the pool and reloading the scene. PoolModule is static, so the tests share it by name
 * instead of holding an instance, and the constructor registers the Duck template before each
 * test. Copies are found by their name with the (Clone) ending, which is why renaming one matters.
 */
namespace Pierside.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly SceneObject duck = SceneObject.NewTemplate("Duck");

    public PoolTests()
    {
        // An inactive template shows that Get itself switches the copies on.
        duck.IsActive = false;
        PoolModule.RegisterPrefab(duck);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Copies_come_back_oldest_first_once_each_and_never_destroyed()
    {
        // The template, its plain name and the name of a copy all lead to the same pool.
        var (first, lost, second) = (PoolModule.Get(duck)!, PoolModule.Get("Duck")!, PoolModule.Get("Duck(Clone)")!);
        // Returning first three times must queue it once, otherwise it would be handed out again
        // in place of second.
        foreach (var copy in new[] { first, first, lost, second, first })
            PoolModule.Pool(copy);
        Assert.False(first.IsActive || second.IsActive);
        // Destroyed while waiting between the other two, this copy has to be skipped, which leaves
        // the third Get to make a new one.
        lost.DestroyNow();

        var (one, two, fresh) = (PoolModule.Get(duck)!, PoolModule.Get(duck)!, PoolModule.Get(duck)!);

        Assert.Equal((first, second), (one, two));
        Assert.DoesNotContain(fresh, new[] { first, lost, second });
        Assert.All([one, two, fresh], copy => Assert.True(copy.IsActiveInHierarchy));
    }

    [Fact]
    public void Unknown_names_copies_as_templates_and_second_registrations_are_refused()
    {
        // All three messages listed below contain this word.
        run.Console.ExpectError("prefab");
        var copy = PoolModule.Get(duck)!;

        PoolModule.RegisterPrefab(copy);
        copy.Name = "Renamed";
        // The pool looks the copy up by its present name, finds nothing registered, and leaves it
        // active.
        PoolModule.Pool(copy);

        Assert.Null(PoolModule.Get("Goose"));
        Assert.True(copy.IsActive);
        // A different template under a name already taken throws, unlike the refusals above, which
        // are logged.
        Assert.Throws<ArgumentException>(() => PoolModule.RegisterPrefab(SceneObject.NewTemplate("Duck")));
        Assert.Equal(
            [
                "Make sure you are adding prefab without (Clone) postfix here. What was passed: Duck(Clone)",
                "Please Register(Renamed) prefab before use it in pool system",
                "Please Register(Goose(Clone)) prefab before use it in pool system",
            ],
            run.Console.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clearing_forgets_everything_and_destroys_the_waiting_copies_only_if_asked(bool destroys)
    {
        var copy = PoolModule.Get(duck)!;
        PoolModule.Pool(copy);

        PoolModule.Clear(destroys);
        run.Step();
        // Registering the same name would throw if Clear had kept the old entry.
        PoolModule.RegisterPrefab(duck);

        Assert.Equal(destroys, copy.IsDestroyed);
        // Even a copy that was left alive must not be handed out after the pool forgot it.
        Assert.NotSame(copy, PoolModule.Get(duck));
    }

    [Fact]
    public void A_scene_that_is_loaded_again_can_register_its_template_again()
    {
        PoolModule.Pool(PoolModule.Get(duck)!);
        World.Load(0);
        run.Step();

        // The pool held a registration and a waiting copy from before the load; neither may block
        // the new template or be returned as a dead object.
        PoolModule.RegisterPrefab(SceneObject.NewTemplate("Duck"));

        Assert.True(PoolModule.Get("Duck").IsAlive());
    }

    [Fact]
    public void The_debug_switch_traces_each_operation()
    {
        (PoolModule.isDebug, PoolModule.debugColor) = (true, Color.Red);

        PoolModule.Get("Duck");

        // With nothing waiting, Get goes all the way to making a copy. The lines after the first
        // already use the name with the (Clone) ending.
        string[] lines =
        [
            "Get Duck, True", "IsPrefabRegistryContainsGameObject Duck(Clone)", "MakeSurePoolIsInitialized",
            "IsFirstOccuranceInPool Duck(Clone)", "InstantiateNew Duck(Clone)",
        ];
        Assert.Equal(lines.Select(line => $"<color=#FF0000>{line}</color>"), run.Console.Infos);
    }
}
