using System.Reflection;

/// <summary>
/// References to one panel and its children. The panel's object is named like the class. Each field that a subclass
/// declares is bound to the object below it that is named like the field, with a capital.
/// </summary>
public abstract class PanelBinding
{
    public SceneObject current = null!;

    /// <summary>Shows and hides the panel. A panel without one is scaled instead.</summary>
    public Animator? currentAnimator;

    /// <summary>What is scaled to hide the panel, so that its own object stays as it is.</summary>
    internal Transform Content => current.Children[0].Transform;

    private static CollectorScript? Registry => CollectorScript.InstanceOrNull;

    private string PanelName => GetType().Name;

    /// <summary>Fills every empty reference, and logs those it cannot.</summary>
    public void Link()
    {
        Registry?.InitProperty(ref current!, PanelName);
        if (!current.IsAlive())
            DevConsole.Info("Cant init current panel");

        Registry?.InitProperty(ref currentAnimator, PanelName);
        if (!currentAnimator.IsAlive())
            DevConsole.Info(PanelName + ": No panel animator found");

        var fields = GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        foreach (var field in fields.OrderBy(field => field.MetadataToken))
        {
            var child = FindChild(field);
            field.SetValue(this, child);
            if (!child.IsAlive())
                DevConsole.Info("Cant init " + field.Name);
        }
    }

    /// <param name="isInstant">Skips the animation of hiding.</param>
    public void SetPanelActive(bool value, bool isInstant)
    {
        if (!currentAnimator.IsAlive())
        {
            Scale(value ? Vector3.One : Vector3.Zero);
        }
        else if (value)
        {
            GenericUI.Show(currentAnimator);
        }
        else
        {
            GenericUI.Hide(currentAnimator);
            if (isInstant)
                currentAnimator.Play("Idle");
        }
    }

    protected virtual void Scale(Vector3 scale) => Content.LocalScale = scale;

    private Entity? FindChild(FieldInfo field)
    {
        var name = char.ToUpperInvariant(field.Name[0]) + field.Name[1..];
        var bound = field.GetValue(this);
        if (field.FieldType == typeof(Image))
            return FindComponent((Image?)bound, name);
        if (field.FieldType == typeof(Button))
            return FindComponent((Button?)bound, name);
        if (field.FieldType == typeof(Label))
            return FindComponent((Label?)bound, name);

        var child = (SceneObject?)bound;
        Registry?.InitPropertyWhereAnyParentIs(ref child, name, PanelName);
        return child;
    }

    private T? FindComponent<T>(T? bound, string name) where T : Component
    {
        Registry?.InitPropertyWhereAnyParentIs(ref bound, name, PanelName);
        return bound;
    }
}
