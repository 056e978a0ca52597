namespace Pierside.Engine;

/// <summary>The open <see cref="SystemView"/>s, with a clock and a pointer that are not the game's.</summary>
public sealed class SystemLayer
{
    private readonly List<SystemView> views = [];
    private readonly PointerDispatcher gamePointer;
    private double lastFrame;

    internal SystemLayer(PointerDispatcher gamePointer) => this.gamePointer = gamePointer;

    /// <summary>In the order they were opened.</summary>
    public IReadOnlyList<SystemView> Views => views;

    /// <summary>The view that has all the input, if any has.</summary>
    public SystemView? Modal => views.FindLast(static view => view.IsModal);

    internal PointerDispatcher Pointer { get; } = new(isForSystem: true);

    internal bool PausesGame => views.Exists(static view => view.Mode == SystemViewMode.Pausing);

    internal bool TakesPressAt(Vector2 screenPoint) =>
        views.Count > 0 && (Modal is not null || CanvasHits.At(screenPoint)?.Owner.IsInSystemView() == true);

    internal void Add(SystemView view)
    {
        views.Add(view);
        if (!view.IsModal)
            return;

        gamePointer.Cancel();
        Pointer.Cancel();
    }

    internal void Remove(SystemView view) => views.Remove(view);

    internal void SkipElapsed() => lastFrame = Clock.RealTime;

    internal void RunFrame()
    {
        var now = Clock.RealTime;
        var seconds = (float)Math.Clamp(now - lastFrame, 0, Clock.LongestFrame);
        lastFrame = now;

        // A view may open and close others.
        using var open = Scratch<SystemView>.Rent();
        open.Items.AddRange(views);
        foreach (var view in open.Items)
        {
            if (view.IsOpen)
                Guard.Run(view, seconds, static (view, seconds) => view.RunFrame(seconds));
        }

        Pointer.Input.BeginFrame();
        Pointer.Dispatch();
        if (Pointer.Input.PressedKey == Key.Escape)
            Modal?.NotifyBack();
    }

    internal void CloseAll()
    {
        while (views is [.., var front])
            front.Close();
    }
}
