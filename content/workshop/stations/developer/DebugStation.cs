/*
 * Furnishes the station for the debugging tools and gives them something to act on. Furnish makes
 * one "Tools" object to carry the components, then hands it to the helpers that need it. Two
 * things live elsewhere: the button back to the workshop has a host of its own that outlasts the
 * scene, and the screenshot component sits on the main camera. The commands mostly set a tool's
 * fields and then call its method without arguments, so the fields have to be set first.
 */
namespace Pierside.Content;

/// <summary>The debug tool's scene loads, and something for each of the smaller developer tools to work on.</summary>
internal static class DebugStation
{
    private static readonly Mesh Barrel = new MeshBuilder().Barrel(default, 0.48f, 1.05f).Build(nameof(Barrel));

    public static void Furnish(Station station)
    {
        station.Note = "Welcome to the workshop. The arrows and the yellow sign lead to the other stations.";
        var tools = station.Stage.AddChild("Tools");
        tools.Add<DevsManager>();
        tools.Add<QLog>();
        tools.Add<Tester>();

        AddSceneLoads(station, tools.Add<DebugToolAdapter>());
        AddScreenshot(station);
        AddBarrels(station, tools);
        AddWalker(station, tools);
    }

    private static void AddSceneLoads(Station station, DebugToolAdapter adapter)
    {
        // Scene 0 is the pier and scene 1 the workshop, so loading scene 1 from here is a reload.
        station.AddCommand("To the pier", adapter.LoadScene0, Palette.Coral);
        station.AddCommand("Reload", adapter.LoadScene1, Palette.Coral);

        // The tool goes along to the pier, and takes the way back with it.
        var host = new SceneObject(DebugTool.HostName);
        // The button below calls the tool on this host, not the adapter, because the adapter
        // belongs to the station's stage and the host is what goes along to the pier.
        var tool = host.Add<DebugTool>();
        var canvas = host.AddChild("Way back").Add(new Canvas { SortOrder = 1 }).Owner;
        canvas.AddButton("Workshop", Place.BottomLeft(88f, 68f, 150f, 54f), Palette.Coral, "Workshop", size: 22f)
            .Clicked.Add(tool.LoadScene1);
        // The workshop has no need of a way back, so the canvas shows only while the pier, scene
        // 0, is current.
        Watcher.ShowWhile(canvas, static () => World.CurrentScene.Index == 0);
    }

    private static void AddScreenshot(Station station)
    {
        var board = station.Stage.AddEasel(new(2.2f, 0f, 0.9f), new(2.4f, 3.2f), Palette.Sea);
        board.AddImage("Paper", Place.Fill(), sprite: null).Color = Palette.Cream;
        var picture = board.AddImage("Screenshot", Place.Fill(6f), PrizeIcons.Boat);
        // The main camera is shared by the stations, so the component is off except between
        // entering and leaving. Otherwise Space, which the camera station uses too, would reach it
        // from elsewhere. A main camera has to exist by the time this runs.
        var test = Camera.Main!.Owner.Add(new Test { image = picture, Enabled = false });
        station.Entered.Add(() => test.Enabled = true);
        station.Left.Add(() => test.Enabled = false);

        // The key is the tool's only trigger.
        station.AddCommand("Grey shot", () =>
        {
            Runtime.Current.Input.PressKey(Key.Space);
            station.Note = "The easel shows the screen in grey. Space takes another.";
        });
    }

    private static void AddBarrels(Station station, SceneObject tools)
    {
        // The tags are kept out of the barrels' row, so that the row which carries the renamer has
        // just barrels for children. The disabler therefore has to be given both objects.
        var (row, tags) = (station.Stage.AddChild("Barrels"), station.Stage.AddChild("Name tags"));
        foreach (var (index, name) in ((string[])["Tar", "Herring", "Toffee"]).Index())
        {
            var barrel = row.AddPart(Barrel, new((index - 1) * 2.3f, 0f, -2.6f));
            barrel.Name = name;
            var tag = tags.AddChild("Tag", barrel.Transform.LocalPosition + new Vector3(0f, 1.3f, 0.6f));
            tag.Transform.LocalEuler = Parts.ToCamera;
            var label = tag.AddWorldCanvas("Board", 220f, 60f).AddTitle("Name", Place.Fill(), name, 44f);
            // Compares the two names and copies the barrel's over when they differ, so a tag
            // follows a rename without the renamer knowing about tags.
            tags.Add(new Watcher(() => label.Text != barrel.Name, _ => label.Text = barrel.Name));
        }

        var disabler = tools.Add(new DebugDisabler { m_activePlayModeGOList = [row, tags] });
        var renamer = row.Add(new MyRename { nameTemplete = "Barrel" });
        station.AddCommand("Hide barrels", disabler.DisableAllObjects);
        station.AddCommand("Show barrels", disabler.EnableAllObjects);
        station.AddCommand("Rename", () =>
        {
            DLog.Execute(nameof(renamer.Rename), renamer.Rename, Palette.Mint);
            station.Note = "The barrels are numbered, and the console says how long that took.";
        });
    }

    private static void AddWalker(Station station, SceneObject tools)
    {
        var walker = station.Stage.AddPodium(new(-2f, 0f, 1.4f), 1.2f, Palette.Coral).AddVisitor(0, default, 1.7f);
        var test = tools.Add(new TestAnimator { m_targetAnimator = walker, m_boolName = Moves.Walk });
        station.AddCommand("Walk / stand", () =>
        {
            // The field is flipped before the call, as SetBool takes no argument and has to find
            // the new value there.
            test.m_boolValue = !test.m_boolValue;
            test.SetBool();
        }, Palette.Mint);
        AddSpeed("Slow", 0.4f);
        AddSpeed("Fast", 2f);

        // Both speed buttons write to the same component, so the last one pressed decides the
        // speed that is held there.
        void AddSpeed(string caption, float speed) => station.AddCommand(caption, () =>
        {
            test.m_speed = speed;
            test.SetSpeed();
        }, Palette.Mint);
    }
}
