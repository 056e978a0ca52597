/// <summary>Makes its object outlive scene loads.</summary>
public sealed class MyDontDestroy : Component
{
    protected override void OnWake() => Owner.KeepAcrossScenes();
}
