namespace Pierside.Content;

/// <summary>The game's whole interface, with the input and the components that drive it.</summary>
/// <param name="Manager">Has every panel bound.</param>
/// <param name="EarningLayer">Holds the labels of <see cref="EffectsManager"/>: over the HUD, under pop-ups.</param>
internal sealed record MainCanvas(UIManager Manager, Transform EarningLayer)
{
    /// <summary>
    /// Brings its own <see cref="TapController"/>, <see cref="TimeManager"/> and <see cref="CollectorScript"/>, and the
    /// components of the shop, the bonuses, the wheel, the gifts and the purse. The scene supplies the event bus,
    /// <see cref="GameManager"/>, <see cref="MainData"/>, <see cref="CoroutineActions"/>, <see cref="ShowAds"/> and
    /// <see cref="AdSDKCtrl"/>.
    /// </summary>
    /// <param name="purseCoins">Shows that a purse has been paid out.</param>
    public static MainCanvas Build(PlayerCharacter player, FXEmitter purseCoins)
    {
        var root = new SceneObject("Interface");
        var canvas = root.AddChild(nameof(MainCanvas)).Add<Canvas>().Owner;

        var controls = Joystick.Build(canvas);
        var side = SideButtons.Build(canvas);
        var status = StatusBar.Build(canvas, player);
        UnsavedNotice.Build(canvas);
        var settings = SettingsPopUp.Build(status);

        // An amount that rises from the pier passes over the HUD, which would otherwise hide it as it goes by, and under
        // the pop-ups, which are built after it.
        var earnings = canvas.AddRect("EarningLayer", Place.Fill());
        PlayLabel.Mark(earnings);
        var shop = ShopPopUp.Build(canvas);
        var gifts = GiftsPopUp.Build(canvas);
        var wheel = WheelPopUp.Build(canvas);
        var win = WinPopUp.Build(canvas);
        var purse = PursePopUp.Build(canvas, purseCoins);
        var title = TitleScreen.Build(canvas);
        var reward = LevelPopUps.BuildReward(canvas);
        var lose = LevelPopUps.BuildLose(canvas);

        root.AddChild("NetworkTime").Add<TimeManager>();
        root.Add<TapController>();
        root.Add<LabelWatch>();
        root.Add(new JoystickGate { Covers = [settings, shop, gifts, wheel, win, purse, title, reward, lose] });
        foreach (var hud in new[] { controls, side, status }.Select(content => content.Parent!.Require<Animator>()))
            root.Add(new Watcher(() => !title.GetBool(PanelMotion.IsShow), on => hud.SetBool(PanelMotion.IsShow, on)));

        var manager = root.Add<UIManager>();
        root.AddChild("Registry").Add<CollectorScript>().Reinitialize();
        manager.LinkAll();
        return new MainCanvas(manager, earnings.Transform);
    }
}
