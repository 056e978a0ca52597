namespace Pierside.Tests;

/// <summary>A player who may look at anything in the scene, but acts through the pointer alone.</summary>
public sealed partial class Bot
{
    /// <summary>How far along its way the bot looks when it steers.</summary>
    private const float Foresight = 0.4f;

    private const float CloseEnough = 0.12f;

    /// <summary>Frames without progress after which the bot is stuck.</summary>
    private const int Patience = 120;

    private readonly TestGame game;

    internal Bot(TestGame game) => (this.game, Step) = (game, () => game.Step());

    /// <summary>Runs one frame. A benchmark replaces it, to measure the game without the bot's thinking.</summary>
    public Action Step { get; set; }

    private static SceneObject Joystick => World.Find<JoystickPanel>()!.Owner.Children[0];

    /// <summary>Where there is nothing else to press.</summary>
    private static Vector2 Grip => Screen.Size * new Vector2(0.5f, 0.3f);

    private InputQueue Pointer => game.Runtime.Input;

    /// <summary>In pixels.</summary>
    private static float JoystickRadius =>
        Joystick.Require<UiRect>().Size.X / 2f * Joystick.GetAbove<Canvas>()!.ScaleFactor;

    /// <summary>Walks into the trigger of a sign, an element or a pickup, and lets go of the joystick there.</summary>
    public void WalkTo(Component target) =>
        WalkInto(target.Owner.GetAllBelow<Collider>().First(collider => collider.IsTrigger).Bounds, $"{target}");

    /// <summary>Walks to a point on the deck, and lets go of the joystick there.</summary>
    public void WalkTo(Vector3 place) => WalkInto(Bounds.Around(place, new Vector3(0.3f)), $"{place}");

    private void WalkInto(Bounds area, string name)
    {
        var body = game.Player.Transform;
        var way = new PathFinder(game.Player).WayInto(area)
            ?? throw new InvalidOperationException($"There is no way from {body.Position} to {name}.");
        var radius = JoystickRadius;
        var isHolding = false;

        for (var (next, frames) = (0, 0); ; frames++)
        {
            if (IsInterrupted)
            {
                LetGo();
                isHolding = false;
                if (IsOffered && isSeekingOffer)
                    return;
            }

            var toNext = (way[next] - body.Position).WithY(0f);
            if (toNext.Length() < (next == way.Count - 1 ? CloseEnough : Foresight))
            {
                if (++next == way.Count)
                    break;
                frames = 0;
                continue;
            }

            // The last step toward a prop may be refused, which is near enough.
            if (frames > Patience / 10 && Vector3.Distance(way[^1], body.Position) < Foresight)
                break;
            if (frames > Patience)
                throw new InvalidOperationException($"Stuck at {body.Position} on the way to {name}.");

            if (!isHolding)
                isHolding = TakeJoystick();
            Pointer.Move(Grip + new Vector2(toNext.X, toNext.Z).Normalized() * radius * 0.99f);
            Step();
        }

        LetGo();
    }

    private void LetGo()
    {
        Pointer.Release(Grip);
        Wait(0.1f);
    }

    /// <summary>Presses, and holds until the joystick has come up. False when something got in the way.</summary>
    private bool TakeJoystick()
    {
        var joystick = Joystick;
        Pointer.Press(Grip);
        if (!WaitUntil(() => joystick.IsActive || IsInterrupted, seconds: 2f))
            throw new InvalidOperationException($"No joystick comes up. Under the pointer: {CanvasHits.At(Grip)}");
        return joystick.IsActive;
    }

    private void Wait(float seconds) => WaitUntil(() => false, seconds);

    private bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Clock.GameTime + seconds; !condition(); Step())
        {
            ClearTheScreen();
            if (Clock.GameTime >= end)
                return false;
        }

        return true;
    }
}
