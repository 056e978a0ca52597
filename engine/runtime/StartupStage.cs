namespace Pierside.Engine;

/// <summary>When a start-up hook runs, as a run begins.</summary>
public enum StartupStage
{
    /// <summary>Before anything else of the run.</summary>
    CodeLoaded,

    /// <summary>Before the first scene is built.</summary>
    BeforeFirstScene,

    /// <summary>After every wake of the first scene and before any start.</summary>
    AfterFirstScene,
}
