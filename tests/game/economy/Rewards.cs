/*
 * Sets up the scene that the economy tests share and gives short ways to reach and operate it.
 * Start runs Build on top of GameRun's managers and bare interface, then the test's own
 * adjustments, and steps until the time server has answered; ComeBackAfter does the same for a
 * later start. The properties go through the Instance of each component at every use, so they also
 * hold for the scene built by a restart.
 */
using Pierside.Server;
using static BonusController;
using static Pierside.Tests.Venue;

namespace Pierside.Tests;

/// <summary>A scene with the timed bonuses, the roulette and the gifts, on the bare interface.</summary>
internal static class Rewards
{
    public static UIManager Ui => UIManager.Instance;

    public static GeneratedUI.SideBoostButtonPanel Side => Ui.sideBoostButtonPanel;

    public static RouletteGame Roulette => RouletteGame.Instance;

    /// <summary>
    /// The first bonus of the first location, "pier". The index follows the order of the list in
    /// Location.
    /// </summary>
    public static Bonus Boost => BonusController.Instance.houses[0].bonuses[0];

    public static Bonus AutoClick => BonusController.Instance.houses[0].bonuses[1];

    /// <summary>Starts against the real local server unless given another, and runs until it has answered.</summary>
    /// <param name="hasAdHook">Whether the scene has the game's own ad hook, which it can do without.</param>
    public static GameRun Start(
        Action? adjust = null, LocalServer? server = null, TimeZoneInfo? zone = null, bool hasAdHook = true)
    {
        // The combined delegate runs Build first, so adjust finds the finished scene and can
        // change it. A null adjust adds nothing.
        var scene = () => Build(hasAdHook);
        var run = new GameRun(scene + adjust, server: server ?? PublisherServer.StartAsync, zone: zone);
        run.Step(2);
        return run;
    }

    public static void ComeBackAfter(this GameRun run, TimeSpan absence)
    {
        run.Restart(absence);
        // The same two steps as in Start, so that the timers have the network time before the test
        // reads them.
        run.Step(2);
    }

    /// <summary>Clicks a button that a player could click.</summary>
    public static void Press(this Button button)
    {
        // Raising Clicked directly would also work on a hidden or locked button. Tests do that on
        // purpose when they send a click that must have no effect.
        Assert.True(button.IsUsable(), $"{button} cannot be clicked.");
        button.Clicked.Raise();
    }

    /// <summary>
    /// Looks at the whole parent chain but not at scale. A button in a panel that was closed by
    /// scaling it down can therefore still count as usable.
    /// </summary>
    public static bool IsUsable(this Button button) => button.Owner.IsActiveInHierarchy && button.IsInteractable;

    /// <summary>
    /// Needs the exact full scale, so a panel of any other size counts as not shown.
    /// </summary>
    public static bool IsShown(this PanelBinding panel) => panel.Content.LocalScale == Vector3.One;

    /// <summary>
    /// Accepts null only because timeAnimator may be unset, as it is for AutoClick. The ! checks
    /// nothing.
    /// </summary>
    public static bool IsOpen(this Animator? animator) => animator!.GetBool("isOpen");

    public static RouletteGame.BonusDescription Prize(BonusType type, float effect) =>
        new() { type = type, effect = effect };

    private static void Build(bool hasAdHook)
    {
        // First, so that they have to wake the managers that they use.
        BuildGifts(At("gifts"));
        BuildRoulette(At("roulette"));
        At("bonuses").Add(new BonusController { houses = [Location("pier"), Location("beach")] });
        At("time").Add<TimeManager>();
        if (hasAdHook)
            At("ads").Add<ShowAds>();
    }

    private static LocationBonuses Location(string name)
    {
        var location = At(name);
        return new LocationBonuses { mainGO = location, bonuses = [Of(BonusType.Boost), Of(BonusType.AutoClick)] };

        // The saveString joins location and type, as in "pierBoost", which keeps the stored values
        // of the four bonuses apart. Only Boost gets a time animator and a text, so the scene also
        // covers a bonus without them.
        Bonus Of(BonusType type) => new()
        {
            bonusType = type,
            saveString = name + type,
            defaultActiveTime = 45f,
            showAnimator = Opening(location),
            timeAnimator = type == BonusType.Boost ? Opening(location) : null,
            timeText = type == BonusType.Boost ? Label(location) : null,
            button = location.AddChild("button").Add<Button>(),
            circleSlider = location.AddChild("circle").Add<Image>(),
        };
    }

    /// <summary>
    /// One idle pose is enough, because the tests read the isOpen flag and not the movement.
    /// </summary>
    private static Animator Opening(SceneObject parent) =>
        parent.AddChild("opening").Add(new Animator { Graph = new AnimatorGraph(Clip.Pose("Idle")).Bool("isOpen") });

    /// <summary>
    /// Each slot has a prize of its own, from 100 in slot 0 to 600 in slot 5, so the amount granted
    /// tells which slot was paid out.
    /// </summary>
    private static void BuildRoulette(SceneObject wheel) => wheel.Add(new RouletteGame
    {
        spinnerTr = wheel.Transform,
        rotationSpeed1 = 2f,
        rotationSpeed2 = 2f,
        bonuses = [.. Six(slot => Prize(BonusType.Boost, 100 * (slot + 1)))],
        slots = [.. Six(_ => Slot(wheel.AddChild("slot")))],
    });

    private static IEnumerable<T> Six<T>(Func<int, T> make) => Enumerable.Range(0, 6).Select(make);

    private static RouletteFreeSlot Slot(SceneObject slot)
    {
        List<SceneObject> pictures = [.. Enumerable.Range(0, 4).Select(_ => slot.AddChild("picture"))];
        // ConvertAll makes one label per picture in the same order, so an index means the same
        // prize in both lists.
        return slot.Add(new RouletteFreeSlot { bonusGOs = pictures, descriptionText = pictures.ConvertAll(Label) });
    }

    private static void BuildGifts(SceneObject panel)
    {
        // The gifts are due one after another, each wait counted from the gift before: 10 s, 1
        // min, 1 h 30 min 45 s, and twice 20 s. The tests' expected counters rest on these
        // numbers, and on the last prize, Vip, being takeable like the others.
        panel.Add(new TimeGiftPanel
        {
            icons = [Sprite.FromTexture(new Texture(1, 1))],
            takeButton = panel.AddChild("take").Add<Button>(),
            takeX2Button = panel.AddChild("take twice").Add<Button>(),
            noMoreGiftsGO = new SceneObject("no more", panel) { IsActive = false },
            rewards =
            [
                Gift(BonusType.Boost, 600f, 0, 0, 10),
                Gift(BonusType.FreeSpin, 2.7f, 0, 1, 0),
                Gift(BonusType.AutoClick, 900f, 1, 30, 45),
                Gift(BonusType.Money, 5f, 0, 0, 20),
                Gift(BonusType.Vip, 0f, 0, 0, 20),
            ],
        });

        // The three times add up: 1, 30 and 45 make 5445 s.
        TimeGiftPanel.Reward Gift(BonusType type, float effect, int hours, int minutes, int seconds) => new()
        {
            bonusDescription = Prize(type, effect),
            availableHour = hours,
            availableMin = minutes,
            availableSec = seconds,
            activeGO = panel.AddChild("highlight"),
            takenGO = panel.AddChild("tick"),
            icon = panel.AddChild("icon").Add<Image>(),
            effectText = Label(panel),
            timer = Label(panel),
        };
    }
}
