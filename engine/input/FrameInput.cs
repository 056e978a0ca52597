namespace Pierside.Engine;

/// <summary>
/// Hands input events to the frames in order. A frame takes events up to and including one press or release,
/// so a click shorter than a frame is still seen as a press in one frame and a release in the next.
/// </summary>
internal sealed class FrameInput
{
    private const long Mouse = InputQueue.Mouse;

    private readonly Queue<Event> events = new();

    /// <summary>Where each pointer is that will still be down once the queued events have been handed over.</summary>
    private readonly Dictionary<long, Vector2> held = [];

    private long pointerId = Mouse;

    public Vector2 PointerPosition { get; private set; }

    public TouchPhase? PointerPhase { get; private set; }

    public List<Touch> Fingers { get; } = [];

    public Key? PressedKey { get; private set; }

    public string TypedText { get; private set; } = "";

    public bool Holds(long id) => held.ContainsKey(id);

    public void Press(Vector2 position, long id)
    {
        held[id] = position;
        events.Enqueue(new(new(id, position, TouchPhase.Began)));
    }

    public void Move(Vector2 position, long id)
    {
        if (held.ContainsKey(id))
            held[id] = position;
        events.Enqueue(new(new(id, position, TouchPhase.Held)));
    }

    public void Release(Vector2 position, long id)
    {
        if (held.Remove(id))
            events.Enqueue(new(new(id, position, TouchPhase.Ended)));
    }

    /// <summary>Releases a pointer where it was last seen, if it is down.</summary>
    public void Lift(long id) => Release(held.GetValueOrDefault(id), id);

    public void PressKey(Key key) => events.Enqueue(new(Key: key));

    public void Type(string text) => events.Enqueue(new(Text: text));

    /// <summary>Lifts everything that is down, for when the real releases will go to another window.</summary>
    public void ReleaseAll()
    {
        foreach (var (id, position) in held.ToArray())
            Release(position, id);
    }

    /// <summary>Drops what no frame has seen yet, and lifts whatever the frames have seen go down.</summary>
    public void Cancel()
    {
        events.Clear();
        held.Clear();
        if (PointerPhase is TouchPhase.Began or TouchPhase.Held && pointerId == Mouse)
            events.Enqueue(new(new(Mouse, PointerPosition, TouchPhase.Ended)));
        foreach (var finger in Fingers.Where(finger => finger.Phase != TouchPhase.Ended))
            events.Enqueue(new(finger with { Phase = TouchPhase.Ended }));
    }

    public void BeginFrame()
    {
        ForgetLastFrame();
        while (events.TryDequeue(out var next))
        {
            PressedKey = next.Key;
            TypedText += next.Text;
            if (next.Touch is { } touch)
            {
                MovePointer(touch);
                MoveFinger(touch);
            }

            if (next.Key is not null || next.Touch is { Phase: not TouchPhase.Held })
                break;
        }
    }

    private void ForgetLastFrame()
    {
        (PressedKey, TypedText) = (null, "");
        PointerPhase = PointerPhase is null or TouchPhase.Ended ? null : TouchPhase.Held;
        Fingers.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Held };
    }

    private void MovePointer(Touch touch)
    {
        if (PointerPhase is null && touch.Phase == TouchPhase.Began)
            (pointerId, PointerPhase) = (touch.Id, TouchPhase.Began);
        else if (PointerPhase is not null && touch.Id == pointerId && touch.Phase == TouchPhase.Ended)
            PointerPhase = TouchPhase.Ended;

        if (touch.Id == (PointerPhase is null ? Mouse : pointerId))
            PointerPosition = touch.Position;
    }

    private void MoveFinger(Touch touch)
    {
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].Id == touch.Id)
            {
                Fingers[i] = touch;
                return;
            }
        }

        if (touch.Id != Mouse && touch.Phase == TouchPhase.Began)
            Fingers.Add(touch);
    }

    private readonly record struct Event(Touch? Touch = null, Key? Key = null, string? Text = null);
}
