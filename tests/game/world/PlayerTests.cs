/*
 * Plays the player's behaviour in small venues, frame by frame: walking and stopping, the starting
 * place, coins and stars, the timed size bonus, outfits, the chat bubble and the outfit
 * randomizer. Start builds the player and a home tile before the test's own objects; the test then
 * raises events and lets the game run for a stated time. Results are read from scene objects,
 * recorded events and PlayerPrefs. Waits add up along a test, so changing one shifts the moment of
 * the checks after it.
 */
using static EventController;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// Set by the scene builder in Start, so it is null before that call and names a new object
    /// after a restart.
    /// </summary>
    private PlayerCharacter player = null!;

    /// <summary>
    /// The home tile ends 2 units from the centre and the wall stands at z = 1. The player's sphere
    /// has a radius of 0.2, which gives the stops at 1.8 and 0.8.
    /// </summary>
    [Theory]
    [InlineData("1/0", 1.8f, 0f)] // toward a locked tile
    [InlineData("-1/0", -1.8f, 0f)] // toward a step up
    [InlineData("0/1", 0f, 0.8f)] // toward a wall that is too thin for the ground probe
    [InlineData("0/-1", 0f, -1.8f)] // toward open water
    public void The_player_stops_short_of_whatever_cannot_be_walked_on(string joystick, float x, float z)
    {
        using var game = Start(() =>
        {
            Tile("locked", 1, price: 5);
            Tile("terrace", -1).Transform.Position += Vector3.UnitY * 0.3f;
            At("wall", z: 1f).Add(new BoxCollider { Size = new Vector3(2f, 2f, 0.001f) });
        });
        var animator = Named<Animator>("hero");

        // A quarter of a second is 15 frames and covers 0.5 units, short of all four obstacles.
        // The two seconds held next would cover 4 units, more than enough to run into them.
        Hold(game, joystick, seconds: 0.25);
        Assert.Equal(0.5f, player.Transform.Position.Length(), 0.01f);
        Assert.True(animator.GetBool("Walk"));
        Assert.Equal(1f, Vector3.Dot(animator.Transform.Forward, new Vector3(x, 0f, z).Normalized()), 0.001f);

        Hold(game, joystick, seconds: 2);
        Assert.InRange(Vector3.Distance(player.Transform.Position, new Vector3(x, 0f, z)), 0f, 0.05f);
        // The joystick is still held at this point, so being blocked has to end the walk animation
        // by itself.
        Assert.False(animator.GetBool("Walk"));
    }

    [Fact]
    public void The_player_starts_on_the_marker_and_measures_the_floor_there()
    {
        using var game = Start(() =>
        {
            Tile("terrace", 1).Transform.Position += Vector3.UnitY;
            At("start", TileSize, 1f).Tag = SceneTags.Respawn;
        });

        Assert.Equal(new Vector3(TileSize, 0f, 1f), player.Transform.Position);
        Assert.Null(World.FindTagged(SceneTags.Respawn));
        // The floor under the marker is the terrace, with its top at height 1. A point over the
        // terrace therefore passes, while the origin, on the home tile at height 0, is refused
        // although the player's own y is 0.
        Assert.True(player.CheckPointReachability(new Vector3(5f, 0f, 0f)));
        Assert.False(player.CheckPointReachability(Vector3.Zero));
    }

    [Fact]
    public void Awards_are_read_leniently_and_totals_stop_at_the_largest_integer()
    {
        using var game = Start();
        var totals = game.Listen(EventTypes.MoneyAmountChanged);

        // Without a slash "15" changes nothing and raises no event. "x/2" counts as 0 coins and 2
        // stars, blanks around 10 are ignored, and 10 plus the largest integer stays at the
        // largest integer instead of turning negative.
        foreach (var award in (string[])["15", "x/2", " 10 /3", "2147483647/0"])
            TriggerEvent(EventTypes.AwardPlayer, award);
        player.ExchangeMoney();

        Assert.Equal(["0/2", "10/5", "2147483647/5", "2147483647/1"], totals);
    }

    /// <summary>
    /// With 5 stars at 2 per step, two steps give 2 * 3 = 6 coins and leave 1 star. A step of 0
    /// stars exchanges nothing, and five steps of the largest integer are capped at that integer.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 6, 1)]
    [InlineData(0, 3, 0, 5)]
    [InlineData(1, int.MaxValue, int.MaxValue, 0)]
    public void Stars_are_exchanged_in_whole_steps(int fromStars, int toCoins, int money, int stars)
    {
        using var game = Start();
        // The exchange is also checked through the social service's event list, so the service is
        // brought up first.
        game.RunUntil(() => game.Social.IsInitialized);
        (GameManager.Instance.FromStars, GameManager.Instance.ToCoins) = (fromStars, toCoins);
        Award(0, 5);

        player.ExchangeMoney();

        Assert.Equal((money, stars), (player.GetMoney(), player.GetStars()));
        Assert.Contains("exchange", game.Social.Events);
    }

    [Fact]
    public void The_size_bonus_speeds_the_player_up_until_the_first_activation_runs_out()
    {
        using var game = Start(() => player.Owner.Add(new PlayerSizeBonus { TransformToScale = player.Transform }));
        TriggerEvent(EventTypes.ActivateSizeBonus, "");
        // Fifteen frames cover 0.65 instead of the usual 0.5, a speed of 1.3 times. The scale is
        // halfway to 1.3 by then, so growth is gradual while the speed applies from the start.
        Hold(game, "1/0", seconds: 0.25);
        Assert.Equal(0.65f, player.Transform.Position.X, 0.01f);
        Assert.Equal(1.15f, player.Transform.LocalScale.X, 0.02f);

        game.RunFor(9.75);
        // This second activation comes 10 seconds after the first. The bonus is still full at 14.9
        // seconds and gone at 15.6, so the repeat neither restarts nor extends it.
        TriggerEvent(EventTypes.ActivateSizeBonus, "");
        game.RunFor(4.9);
        Assert.Equal((2f, new Vector3(1.3f)), (player.InteractiveWorkRate, player.Transform.LocalScale));

        game.RunFor(0.7);
        Assert.Equal((1f, Vector3.One), (player.InteractiveWorkRate, player.Transform.LocalScale));
    }

    [Fact]
    public void Steady_work_earns_the_bonus_outfit_and_the_count_survives_restarts()
    {
        SceneObject cap = null!, crown = null!;
        Label count = null!;
        // The builder runs again on Restart and reassigns the captured variables, so later checks
        // look at the new scene's objects.
        using var game = Start(() =>
        {
            (cap, crown, count) = (At("cap"), At("crown"), Label(At("hud")));
            count.Owner.Add(new InteractionsCounter { CounterIndicationText = count, InteractionsMaximum = 10 });
            player.Owner.Add(new PlayerOutfit
            {
                OutfitItems = [cap, crown],
                OutfitSets =
                [
                    new() { IdName = "plain", SetOutfit = [cap] },
                    new() { IdName = "bonus", SetOutfit = [crown], DelayToSet = 1f },
                ],
            });
        });

        Score(9);
        game.Restart();
        TriggerEvent(EventTypes.SetPlayerOutfit, "unknown");
        Assert.Equal("9/10", count.Text);

        // Nine stored plus three makes 12, which passes the maximum of 10 and leaves 2. The
        // remainder is stored at once, while the label is still counting down through 5 and the
        // crown waits for its delay of 1 second.
        Score(3);
        game.RunFor(0.45);
        Assert.Equal(("5/10", true, false), (count.Text, cap.IsActive, crown.IsActive));
        Assert.Equal(2, PlayerPrefs.GetInt("interactions"));

        game.RunFor(0.6);
        Assert.Equal(("2/10", false, true), (count.Text, cap.IsActive, crown.IsActive));

        static void Score(int times)
        {
            for (var i = 0; i < times; i++)
                TriggerEvent(EventTypes.ScoredInteractionCompleted, "");
        }
    }

    [Fact]
    public void A_chat_bubble_fades_in_and_out_and_ignores_triggers_until_it_has_cooled_down()
    {
        Image bubble = null!;
        using var game = Start(() =>
        {
            bubble = At("bubble").Add<Image>();
            bubble.Owner.AddChild("heart").Add<Image>();
            bubble.Owner.AddChild("star").Add<Image>();
            player.Owner.Add(new PlayerChatBubble { RootObject = bubble.Owner, ReactOnAnimation = "Serve" });
        });

        // Another animation opens nothing. The waits after the first "Serve^1" add up to 0.58,
        // 1.08, 1.48, 1.88 and 2.68 seconds: fading in, full, fading out, hidden and still cooling
        // down. The last trigger works again, and without the "^1" suffix.
        Assert.Null(AlphaAfter("Hammer^1", 1));
        Assert.InRange(AlphaAfter("Serve^1", 0.58)!.Value, 0.3f, 0.7f);
        Assert.Equal(1f, AlphaAfter("Serve^1", 0.5));
        Assert.Equal(1f, Assert.Single(bubble.Owner.Children, variant => variant.IsActive).Require<Image>().Color.A);
        Assert.InRange(AlphaAfter("Serve^1", 0.4)!.Value, 0.2f, 0.8f);
        Assert.Null(AlphaAfter("Serve^1", 0.4));
        Assert.Null(AlphaAfter("Serve^1", 0.8));
        Assert.Equal(1f, AlphaAfter("Serve", 0.8));

        float? AlphaAfter(string animation, double seconds)
        {
            TriggerEvent(EventTypes.RunAnimation, animation);
            game.RunFor(seconds);
            return bubble.Owner.IsActive ? bubble.Color.A : null;
        }
    }

    [Fact]
    public void A_random_outfit_is_a_dress_or_a_top_with_trousers_and_every_option_turns_up()
    {
        using var game = Start();
        var wardrobe = At("wardrobe");
        var randomizer = new OutfitRandomizer
        {
            HairOptions = Options("h"),
            GlassesOptions = Options("g"),
            DressOptions = Options("d"),
            TopOptions = Options("t"),
            TrousersOptions = Options("p"),
        };
        HashSet<string> outfits = [];
        // Both options of a kind share one name, so the objects themselves are collected to prove
        // that all ten turn up.
        HashSet<SceneObject> seen = [];

        for (var i = 0; i < 100; i++)
        {
            randomizer.RunRandomizer();
            var worn = wardrobe.Children.Where(item => item.IsActive).ToList();
            // Children keep the order in which the options were created, h, g, d, t, p, so equal
            // combinations give equal strings. Glasses are the only optional part.
            outfits.Add(string.Concat(worn.Select(item => item.Name)));
            seen.UnionWith(worn);
        }

        Assert.Equal(["hd", "hgd", "hgtp", "htp"], outfits.Order());
        Assert.Equal(wardrobe.Children.Count, seen.Count);

        List<SceneObject> Options(string kind) => [wardrobe.AddChild(kind), wardrobe.AddChild(kind)];
    }

    private static void Hold(GameRun game, string joystick, double seconds)
    {
        // The event is raised again before each step, at 60 steps a second: 0.25 seconds gives 15
        // frames.
        for (var frame = 0; frame < Math.Round(seconds * 60); frame++)
        {
            TriggerEvent(EventTypes.JoystickOutput, joystick);
            game.Step();
        }
    }

    private GameRun Start(Action? rest = null) => new(() =>
    {
        player = Player();
        Tile("home");
        // Runs last, so a test's own setup can already use the player field.
        rest?.Invoke();
    });
}
