public abstract partial class GeneratedUI
{
    /// <summary>A panel without named children.</summary>
    public sealed class ControllBonesPanel : PanelBinding;
}
