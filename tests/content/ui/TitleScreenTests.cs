namespace Pierside.Content.Tests;

public sealed class TitleScreenTests
{
    [Fact]
    public void Nothing_of_play_floats_over_the_title_and_it_all_shows_once_play_begins()
    {
        using var game = TestGame.Launch();

        Assert.Empty(Watch(game, () => PlayLabels().Where(IsDrawn).Select(Name)));
        Assert.Empty(Watch(game, () => IsDrawn(EarningLayer) ? ["a rising amount"] : []));

        game.TapToStart();
        game.RunFor(0.5);

        Assert.All(Prices(), price => Assert.True(IsDrawn(price), Name(price)));
        Assert.NotEmpty(Watch(game, () => IsDrawn(EarningLayer) ? ["a rising amount"] : []));
    }

    /// <summary>Everything that is seen over a whole round of the ticket booth's sales.</summary>
    private static HashSet<string> Watch(TestGame game, Func<IEnumerable<string>> seen)
    {
        HashSet<string> all = [];
        for (var time = 0f; time < Earnings.SecondsPerTicketSale; time += 0.25f)
        {
            game.RunFor(0.25);
            all.UnionWith(seen());
        }

        return all;
    }

    private static SceneObject EarningLayer => World.Find<EffectsManager>()!.earningPanel.Owner;

    /// <summary>The prices of the tiles for sale, the takings plates, and the signs of work to do.</summary>
    private static IEnumerable<SceneObject> PlayLabels() => World.FindAll<Canvas>()
        .Where(canvas => canvas.Mode == CanvasMode.WorldSpace && canvas.Owner.Name is "Plate" or "Board")
        .Select(canvas => canvas.Owner)
        .Concat(Prices());

    private static IEnumerable<SceneObject> Prices() => TileController.lockList
        .Where(sign => sign.IsVisibleNow())
        .Select(sign => sign.PriceText.Owner.GetAbove<Canvas>()!.Owner);

    /// <summary>Whether anything at or below the object is drawn with some opacity.</summary>
    private static bool IsDrawn(SceneObject shown)
    {
        if (!shown.IsActiveInHierarchy)
            return false;

        var list = new CanvasDrawList();
        list.Fill(shown.GetAbove<Canvas>()!);
        return list.Items.ToArray().Any(item =>
            item.Tint.A > 0f && (item.Graphic.Owner == shown || item.Graphic.Owner.IsBelow(shown)));
    }

    private static string Name(SceneObject shown) => shown.Parent!.Name + "/" + shown.Name;
}
