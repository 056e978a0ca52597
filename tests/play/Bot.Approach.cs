namespace Pierside.Tests;

public sealed partial class Bot
{
    /// <summary>
    /// Walks straight at a place, as a player who steers by eye does, and lets go as soon as the condition holds.
    /// </summary>
    public void Approach(Vector3 place, Func<bool> until, float withinSeconds = 5f)
    {
        var body = game.Player.Transform;
        TakeJoystick();
        for (var end = Clock.GameTime + withinSeconds; !until(); Step())
        {
            if (Clock.GameTime > end)
                throw new TimeoutException($"Walking at {place} from {body.Position} came to nothing.");

            var toPlace = (place - body.Position).WithY(0f);
            Pointer.Move(Grip + new Vector2(toPlace.X, toPlace.Z).Normalized() * JoystickRadius * 0.99f);
        }

        LetGo();
    }
}
