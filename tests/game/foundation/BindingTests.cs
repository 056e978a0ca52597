/*
 * Tests how scene objects are found by name and bound to fields, first through CollectorScript and
 * then through DataTypes, which walks the fields of a container. CollectorScript records the scene
 * when it is added, so each test builds its objects before calling Snapshot. Form is the sample
 * container; its field names, types and order are part of what the renaming test expects. xUnit
 * creates a new instance of the class for each test, so run is fresh every time and is disposed
 * afterwards.
 */
namespace Pierside.Tests;

public sealed class BindingTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_snapshot_has_inactive_objects_and_templates_but_nothing_hidden_newer_or_destroyed()
    {
        var template = SceneObject.NewTemplate("Ok");
        SceneObject.NewTemplate("Blueprint");
        // Unlisted objects stay out of the snapshot, even after Reinitialize.
        Make("Ok").HideFlags = HideFlags.Unlisted;
        var (first, second) = (Make("Panel/Ok"), Make("Ok"));
        first.IsActive = false;
        var registry = Snapshot();
        // Created after the snapshot, so it is not found until Reinitialize records the scene
        // again.
        var newer = Make("Ok");

        Assert.Same(first, registry.GetSceneGameObject("Ok"));
        // The single lookup ignores templates, while the list lookups include them after the
        // scene's own objects.
        Assert.Null(registry.GetSceneGameObject("Blueprint"));
        Assert.Equal([first, second, template], registry.GetSceneGameObjects("Ok"));

        first.DestroyNow();
        // The single lookup does not move on to the second Ok once its first match is destroyed,
        // whereas the list below just leaves the destroyed one out.
        Assert.Null(registry.GetSceneGameObject("Ok"));
        Assert.Equal([second, template], registry.GetSceneGameObjectsNameContain("O"));

        registry.Reinitialize();
        Assert.Equal([second, newer, template], registry.GetSceneGameObjects("Ok"));
    }

    [Fact]
    public void An_object_is_its_own_root_but_not_its_own_parent_or_ancestor()
    {
        var top = Make("ButtonPanel");
        var nested = Make("MainPanel/SidePanel/OkButton");
        var registry = Snapshot();
        Transform? byRoot = null;
        Transform? byParent = null;

        registry.InitPropertyWhereRootIs(ref byRoot, "ButtonPanel", "ButtonPanel");
        // OkButton does have MainPanel as its root, but its direct parent is SidePanel, so nothing
        // is bound.
        registry.InitPropertyWhereRootParentIs(ref byParent, "OkButton", "MainPanel", "MainPanel");

        Assert.Equal((top.Transform, null), (byRoot, byParent));
        Assert.Same(nested, registry.GetSceneGameObject("OkButton", "MainPanel", "SidePanel"));
        // ButtonPanel contains both words, but it has no ancestor and its own name does not count
        // as one.
        Assert.Equal([nested], registry.FindAllWhereAnyParentIs("Button", "Panel"));
        Assert.Equal([top, nested], registry.FindAllWhereAnyParentIs("Button", ""));
    }

    [Fact]
    public void The_first_match_ends_a_search_and_only_a_transform_is_bound_again()
    {
        var bare = Make("Panel/Row/Icon");
        Make("Panel/Icon").Add<Image>();
        var kept = Make("Elsewhere").Add<Label>();
        var registry = Snapshot();
        (Image? image, Label? label, Transform? transform) = (null, kept, kept.Transform);

        registry.InitPropertyWhereAnyParentIs(ref image, "Icon", "Panel");
        registry.InitPropertyWhereAnyParentIs(ref label, "Icon", "Panel");
        registry.InitPropertyWhereAnyParentIs(ref transform, "Icon", "Panel");

        // The first Icon under a Panel is the one in Row, which has no Image. The search stops
        // there, so image stays null although the next Icon has one. The label keeps its value,
        // while the transform is replaced.
        Assert.Equal((null, kept, bare.Transform), (image, label, transform));
    }

    [Fact]
    public void Saved_names_bring_back_references_to_rebuilt_objects()
    {
        var old = Make("Old/Close");
        var form = new Form();
        (form.m_closeButton.Value, form.script.m_value) = (old.Add<Button>(), old.Add<MinuteAds>());
        form.rows[0].icon.Value = form.header.icon.Value = form.loose[0].Value = old;
        // Stores the object names in the form. This must come before the objects are destroyed,
        // because the names are all that is left to search by.
        DataTypes.GetNamesAll(form);
        old.DestroyNow();
        var rebuilt = Make("New/Close");
        var (button, script, _) = (rebuilt.Add<Button>(), rebuilt.Add<MinuteAds>(), rebuilt.Add<MyAppsflyer>());
        // The snapshot has to follow the rebuilding, or the new objects would not be in it. Only
        // the name Close has to match; the parent is now New instead of Old.
        Snapshot();

        DataTypes.FindByNamesAll(form);

        Assert.Same(button, form.m_closeButton.Value);
        Assert.Same(script, new ScriptString<MinuteAds>(form.script).Value);
        // The rebuilt object does carry a MyAppsflyer, but the field was saved for a MinuteAds and
        // returns nothing for another type.
        Assert.Null(form.script.Value<MyAppsflyer>());
        Assert.Equal([rebuilt, null, rebuilt], form.rows.Append(form.header).Select(row => row.icon.Value));
        // References held directly in an array are not visited, unlike those inside the Row
        // records, so this one still points to the destroyed object.
        Assert.Same(old, form.loose[0].Value);
    }

    [Fact]
    public void The_root_or_ancestor_to_look_under_reaches_nested_records()
    {
        var (left, right) = (Make("Left/Icon"), Make("Right/Box/Icon"));
        Snapshot();
        var (byRoot, byAncestor) = (new Form(), new Form());
        byRoot.rows[1].icon.m_nameOfObject = byAncestor.header.icon.m_nameOfObject = "Icon";

        DataTypes.FindByRootNamesChildren("Right", byRoot, "");
        // The last name decides here: the icon under Left is found, not the one under Right.
        DataTypes.FindByParentNamesChildren("Right", byAncestor, "Left");

        Assert.Equal((right, left), (byRoot.rows[1].icon.Value, byAncestor.header.icon.Value));
    }

    [Fact]
    public void Renaming_follows_the_fields_and_ends_on_a_container_that_lists_itself()
    {
        var form = new Form { m_closeButton = { Value = Make("a").Add<Button>() }, loose = [] };
        (form.rows[1].icon.Value, form.header.icon.Value) = (Make("b"), Make("c"));
        // The form contains itself, so the walk would never end if it did not notice a container
        // it is already in.
        form.others = [form, Make("d"), null];

        DataTypes.RenameObjectsLikeScriptNames(form, "");

        // New names come from the fields: m_closeButton loses its prefix and gets a capital, and
        // an icon inside an array gets its row's index. An object listed directly, such as d,
        // keeps its name.
        Assert.Equal(["CloseButton", "Icon (1)", "Icon", "d"], World.CurrentScene.Roots.Select(root => root.Name));
        // The log follows the declaration order of Form's fields, so moving a field changes this
        // list.
        Assert.Equal(
            [
                "CloseButton", "MonoString IgnoredRename",
                "ListExtraction Row[]", "GameObjectString IgnoredRename", "Icon (1)",
                "SerializableClassExtraction Row", "Icon",
                "ListExtraction GameObjectString[]", "ListExtraction Object[]", "??? IgnoredRename",
            ],
            run.Console.Infos);
    }

    /// <summary>
    /// Folds the path from left to right, each new object becoming the parent of the next, and
    /// returns the last one. Parents are created anew on every call, so two paths that begin with
    /// Panel give two Panel objects.
    /// </summary>
    private static SceneObject Make(string path) =>
        path.Split('/').Aggregate((SceneObject?)null, (parent, name) => new SceneObject(name, parent))!;

    private static CollectorScript Snapshot() => new SceneObject("registry").Add<CollectorScript>();

    public sealed class Form
    {
        public ButtonString m_closeButton = new();
        public MonoString script = new();
        public Row[] rows = [new(), new()];
        public Row header = new();
        public GameObjectString[] loose = [new()];
        public object?[] others = [];
        public string? title;

        public sealed class Row
        {
            public GameObjectString icon = new();
        }
    }
}
