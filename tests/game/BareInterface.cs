/*
 * Builds the panel hierarchy by reflection, so a new panel field needs no test code of its own.
 * Build takes the panel types from a fresh manager and gives each a "Content" child, then Equip
 * fits one child per field according to the field's type. GameRun calls it before the test's own
 * scene code and links the panels afterwards.
 */
namespace Pierside.Tests;

/// <summary>A main canvas with every panel and child that the UI manager binds, none of which takes clicks.</summary>
public static class BareInterface
{
    public static UIManager Build()
    {
        var manager = new SceneObject(nameof(UIManager)).Add<UIManager>();
        var canvas = manager.Owner.AddChild("MainCanvas");
        canvas.Add<Canvas>();
        foreach (var kind in manager.Panels.Select(panel => panel.GetType()))
        {
            var content = canvas.AddChild(kind.Name).AddChild("Content");
            // Only fields that the panel type declares itself count. A field spinText gets a child
            // named SpinText.
            foreach (var field in kind.GetFields().Where(field => field.DeclaringType == kind))
                Equip(content.AddChild(char.ToUpperInvariant(field.Name[0]) + field.Name[1..]), field.FieldType);
        }

        return manager;
    }

    private static void Equip(SceneObject child, Type kind)
    {
        if (kind == typeof(Label))
            child.Add(new Label { TakesClicks = false });
        // A button gets an image too, which has to be there beside the Button component.
        if (kind == typeof(Image) || kind == typeof(Button))
            child.Add(new Image { TakesClicks = false });
        if (kind == typeof(Button))
            child.Add<Button>();
    }
}
