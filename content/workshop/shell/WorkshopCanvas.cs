namespace Pierside.Content;

/// <summary>The workshop's canvas, with those of the game's panels that its flow of levels calls for.</summary>
internal static class WorkshopCanvas
{
    /// <summary>Answers the layer for the stations' own pages, which is below the game's pop-ups.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Interface");
        var canvas = root.AddChild(nameof(MainCanvas)).Add<Canvas>().Owner;
        EffectsSetUp.AddManager(canvas.AddRect("EarningLayer", Place.Fill()).Transform);
        var screen = canvas.AddRect("Workshop", Place.Fill());
        AddStartPrompt(screen);
        LevelPopUps.BuildReward(canvas);
        LevelPopUps.BuildLose(canvas);

        // The flow closes the shop whenever a level ends, so there has to be one, however empty.
        var shop = canvas.AddScreen(nameof(GeneratedUI.UpgradesPanel), PanelMotion.Graph(PanelMotion.FadeIn)).Parent!;

        var manager = root.Add(new UIManager { canvas = canvas });
        root.AddChild("Registry").Add<CollectorScript>().Reinitialize();
        (manager.upgradesPanel.current, manager.upgradesPanel.currentAnimator) = (shop, shop.Require<Animator>());
        manager.tapToStartPanel.Link();
        manager.levelRewardPanel.Link();
        manager.levelLosePanel.Link();
        return screen;
    }

    /// <summary>The flow opens on this panel. Only the station that plays levels has a use for it.</summary>
    private static void AddStartPrompt(SceneObject screen)
    {
        var holder = screen.AddRect("Start prompt", Place.Fill());
        var content = holder.AddScreen(nameof(GeneratedUI.TapToStartPanel), PanelMotion.Graph(PanelMotion.PopIn));
        content.AddImage("Background", Place.Fill(), sprite: null).Color = Color.Clear;
        var plate = Panels.Raised(Palette.Mint, PanelSprite.Round);
        content.AddRect(PanelMotion.Body, Place.Fill())
            .AddButton("TapToPlayButton", Place.Bottom(0f, 290f, 310f, 74f), plate)
            .Owner.AddTitle("TapToPlayText", WidgetBuilders.Face, "TAP TO START", 36f);
        holder.Add(new OpacityGroup { Opacity = 0f });
    }
}
