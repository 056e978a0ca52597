using System.Globalization;
using Morvane.Privacy;
using Pierside.Desktop;

namespace Pierside.Tests;

/// <summary>The whole game on the pier, wired as it is in the window, and worked by the pointer alone.</summary>
public sealed class TestGame : TestRun
{
    private TestGame(Func<RuntimeOptions, RuntimeOptions> configure, IEnumerable<string>? expectedErrors)
        : base(null, configure, expectedErrors) => Bot = new Bot(this);

    public Bot Bot { get; }

    public PlayerCharacter Player => World.Find<PlayerCharacter>()!;

    public int Money => Player.GetMoney();

    public int Stars => Player.GetStars();

    public IReadOnlyList<LevelTile> Tiles => TileController.tileList;

    /// <summary>The full-screen ad that has paused the game, if one has.</summary>
    public SystemView? Ad => Runtime.SystemLayer.Modal is { Mode: SystemViewMode.Pausing } view ? view : null;

    /// <summary>Opens the game on its title screen, accepting the terms if it asks.</summary>
    /// <param name="money">What the player has saved.</param>
    /// <param name="tiles">The ids of the tiles that the player has bought.</param>
    /// <param name="configure">Changes the game's own options.</param>
    public static TestGame Launch(
        int money = 0,
        IEnumerable<string>? tiles = null,
        string culture = "en-US",
        Func<RuntimeOptions, RuntimeOptions>? configure = null,
        IEnumerable<string>? expectedErrors = null)
    {
        return new TestGame(Configure, expectedErrors).Then(game => game.AcceptTerms());

        RuntimeOptions Configure(RuntimeOptions test)
        {
            SavedGame.Write(test.DataFolder, money, tiles ?? []);
            var game = GameWiring.Options(test.DataFolder) with
            {
                Time = test.Time,
                Culture = CultureInfo.GetCultureInfo(culture),
            };
            return configure?.Invoke(game) ?? game;
        }
    }

    /// <summary>As <see cref="Launch"/>, and taps to start.</summary>
    public static TestGame Start(
        int money = 0,
        IEnumerable<string>? tiles = null,
        string culture = "en-US",
        Func<RuntimeOptions, RuntimeOptions>? configure = null,
        IEnumerable<string>? expectedErrors = null) =>
        Launch(money, tiles, culture, configure, expectedErrors).Then(game => game.TapToStart());

    /// <summary>The ids of all tiles. It takes a run of its own, so ask before starting another.</summary>
    public static string[] AllTiles()
    {
        using var game = Launch();
        return [.. game.Tiles.Select(tile => tile.TileId)];
    }

    public void TapToStart()
    {
        RunUntil(() => CanvasHits.WidgetAt(Screen.Size / 2f) is not null, withinSeconds: 5);
        Click(Screen.Size / 2f);
        RunFor(0.5);
    }

    /// <summary>Waits for the local server to tell the time, which starts the gifts and the free spins.</summary>
    public void AwaitNetworkTime() => AwaitBackground(() => TimeGiftPanel.Instance.isGameAvailbalbe);

    /// <summary>For exact sums: a purse that happens to lie in the bot's way would add to them.</summary>
    public static void StopPickups() => World.Find<BonusGenerator>()!.Owner.DestroyNow();

    /// <summary>Waits for an ad, lets its countdown run out and closes it.</summary>
    public void WatchAd() => CloseAd(afterSeconds: 6.1);

    public void CloseAd(double afterSeconds)
    {
        RunUntil(() => Ad?.Age >= afterSeconds, withinSeconds: afterSeconds + 5, "an ad is showing");
        Click("Close");
        RunUntil(() => Ad is null, withinSeconds: 1);
        RunFor(0.25);
    }

    public LevelTile Tile(string id) =>
        TileController.FindTileById(id) ?? throw new ArgumentException($"There is no tile {id}.", nameof(id));

    /// <summary>The sign that sells that tile.</summary>
    public TileLock Sign(string id) => TileController.lockList.Single(sign => sign.AssociatedTile == Tile(id));

    /// <summary>The first component of that kind on a tile, such as its money pool.</summary>
    public T On<T>(string tileId) where T : class =>
        Tile(tileId).Owner.GetBelow<T>() ?? throw new ArgumentException($"{tileId} has no {typeof(T).Name}.");

    /// <summary>Clicks the widget of that name, once it is in reach of the pointer.</summary>
    public void Click(string name)
    {
        RunUntil(() => Reachable(name) is not null, withinSeconds: 5, $"{name} can be clicked");
        Click(Reachable(name)!.Value);
    }

    /// <inheritdoc cref="Bot.WalkTo(Component)"/>
    public void WalkTo(Component target) => Bot.WalkTo(target);

    /// <inheritdoc cref="Bot.WalkTo(Vector3)"/>
    public void WalkTo(Vector3 place) => Bot.WalkTo(place);

    /// <summary>Where a click would land on a widget of that name; null while it is hidden or covered.</summary>
    public static Vector2? Reachable(string name) => World.FindAll<Widget>()
        .Where(widget => widget.Owner.Name == name)
        .Select(widget => (widget.Owner, Point: widget.Owner.Require<UiRect>().ScreenCenter))
        .Where(candidate => CanvasHits.WidgetAt(candidate.Point)?.Owner == candidate.Owner)
        .Select(candidate => (Vector2?)candidate.Point)
        .FirstOrDefault();

    private void AcceptTerms()
    {
        var consents = Core.GetService<IConsentService>()!;
        if (consents.GetConsentStatus(ConsentType.Analytics) != ConsentStatus.Unknown)
            return;

        Click("AcceptTerms");
        Step();
    }
}
