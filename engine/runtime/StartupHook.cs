namespace Pierside.Engine;

/// <summary>Something to do once as a run starts. Hooks of one stage run in the order they are listed.</summary>
public sealed record StartupHook(StartupStage Stage, Action Run)
{
    public override string ToString() => $"{Stage} hook {Run.Method.Name}";
}
