/*
 * Drives one frame from the host's call: system views run first, then the whole game frame or,
 * while paused, just a redraw. The game frame goes from input and posted work through physics,
 * callbacks and animation to drawing. Queued destructions and scene loads follow the drawing, so
 * what they remove is still in the picture.
 */
namespace Pierside.Engine;

public sealed partial class Runtime
{
    /// <summary>Runs one frame, as long as the time that has passed since the last.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(hasQuit, this);
        if (!IsPausedByHost)
            RunFrame();
        Preferences.SaveIfDue();
    }

    private void RunFrame()
    {
        using var scope = new MainThreadScope(MainThread);
        SystemLayer.RunFrame();
        // A system view may just have opened or closed, so the pause is settled before the game
        // frame begins.
        RefreshPause();
        if (IsPaused)
            Draw();
        else
            RunGameFrame();
    }

    private void RunGameFrame()
    {
        Clock.BeginFrame();
        Pointer.Input.BeginFrame();
        Http.BeginFrame();
        MainThread.RunPosted();

        RunPhysicsSteps();

        Pointer.Dispatch();
        Callbacks.RunFrame();
        DelayedCalls.RunDue();
        Tasks.ResumeInFrame();

        Animation.Visit(default(AnimationPlayer.Frame));
        Callbacks.RunLateFrame();
        Particles.Advance();

        DebugLines.ShowWaiting();
        Draw();
        Callbacks.RunAfterRender();
        Tasks.ResumeAtEndOfFrame();

        Destructions.DestroyDue();
        if (Scenes.LoadRequested())
            Callbacks.RunStarts();
        Http.EndFrame();
    }

    private void Draw()
    {
        Canvases.FitToScreen();
        if (Options.Display is { } display)
            Guard.Run(display, static display => display.Draw());
    }

    private void RunPhysicsSteps()
    {
        Callbacks.RunStarts();
        var frameTime = Clock.FrameTime;
        // Code run in a step reads the step's length as its frame time; the frame's own is put
        // back after the loop.
        Clock.FrameTime = Clock.PhysicsStep;
        while (Clock.TakePhysicsStep())
        {
            Callbacks.RunPhysicsStep();
            Space.Step();
        }

        Clock.FrameTime = frameTime;
    }
}
