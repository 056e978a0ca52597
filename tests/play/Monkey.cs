namespace Pierside.Tests;

/// <summary>
/// Presses, drags, lets go, resizes the window and sends the game to the background at random, through the same input
/// queue as the window. Half of its presses go to something that can be pressed, so that it opens and closes things.
/// </summary>
public sealed partial class Monkey(TestGame game, long seed)
{
    private const int MostFramesBetween = 6;
    private const long SecondFinger = 1;

    private readonly RandomStream random = new(seed);
    private bool isHolding;
    private Vector2 finger;
    private Vector2? secondFinger;

    private InputQueue Pointer => game.Runtime.Input;

    public void Act()
    {
        switch (random.Int(0, 100))
        {
            case < 30:
                Tap(Somewhere());
                break;
            case < 33:
                DoubleTap(Somewhere());
                break;
            case < 35:
                TapWithAnotherFinger();
                break;
            case < 50:
                PressAndHold(Somewhere());
                break;
            case < 75:
                Drag();
                break;
            case < 85:
                LetGo();
                break;
            case < 90:
                Resize();
                break;
            case < 94:
                GoAway();
                break;
            case < 96:
                Pointer.PressKey(Key.Escape);
                break;
            case < 98:
                RunErrand();
                break;
            default:
                game.RunFor(random.Float(0.2f, 3f));
                break;
        }

        game.Step(random.Int(1, MostFramesBetween + 1));
    }

    /// <summary>Lets go wherever the pointer is, and lifts the second finger.</summary>
    public void LetGo()
    {
        Pointer.Release(finger);
        isHolding = false;
        if (secondFinger is { } down)
            Pointer.Release(down, SecondFinger);
        secondFinger = null;
    }

    private void Tap(Vector2 point)
    {
        Pointer.Press(point);
        if (random.Int(0, 2) == 0)
            game.Step();
        Pointer.Release(point);
        (finger, isHolding) = (point, false);
    }

    /// <summary>Two clicks before the game gets a frame, as a fast double click can be.</summary>
    private void DoubleTap(Vector2 point)
    {
        Tap(point);
        Pointer.Press(point);
        Pointer.Release(point);
    }

    /// <summary>A second touch beside the pointer, whatever the pointer is doing. It may stay down a while.</summary>
    private void TapWithAnotherFinger()
    {
        if (secondFinger is { } down)
        {
            Pointer.Release(down, SecondFinger);
            secondFinger = null;
            return;
        }

        var point = Somewhere();
        Pointer.Press(point, SecondFinger);
        if (random.Int(0, 2) == 0)
            secondFinger = point;
        else
            Pointer.Release(point, SecondFinger);
    }

    private void PressAndHold(Vector2 point)
    {
        Pointer.Press(point);
        (finger, isHolding) = (point, true);
    }

    private void Drag()
    {
        if (!isHolding)
            PressAndHold(Somewhere());
        for (var moves = random.Int(1, 30); moves > 0; moves--)
        {
            // A window goes on reporting a held mouse that has left it.
            finger = Vector2.Clamp(
                finger + random.InsideCircle() * Screen.Height * 0.1f, Screen.Size * -0.2f, Screen.Size * 1.2f);
            Pointer.Move(finger);
            game.Step();
        }
    }

    private Vector2 Somewhere()
    {
        if (random.Int(0, 2) == 0 && Pressable() is { Count: > 0 } targets)
            return random.Pick(targets);
        return new Vector2(random.Float(0f, Screen.Width), random.Float(0f, Screen.Height));
    }

    private static List<Vector2> Pressable() =>
    [
        .. World.FindAll<Widget>()
            .Select(widget => widget.Owner.Get<UiRect>())
            .Where(rect => rect is not null && CanvasHits.WidgetAt(rect.ScreenCenter)?.Owner == rect.Owner)
            .Select(rect => rect!.ScreenCenter),
    ];
}
