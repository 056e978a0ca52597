namespace Pierside.Tests;

public sealed partial class Bot
{
    /// <summary>
    /// Presses and leans the joystick toward a heading on the deck, as a player who wants to walk away does: the frames
    /// from the press until the player is on the move, or null when they have not moved within the limit.
    /// </summary>
    public int? SetOff(Vector3 heading, int withinFrames = 30)
    {
        var (body, start) = (game.Player.Transform, game.Player.Transform.Position.WithY(0f));
        var joystick = Joystick;
        Pointer.Press(Grip);
        try
        {
            for (var frames = 1; frames <= withinFrames; frames++)
            {
                // The joystick comes up where the finger is, so it is leaned only once it is up.
                if (joystick.IsActive)
                    Steer(heading);
                Step();
                if (Vector3.Distance(body.Position.WithY(0f), start) > 0.02f)
                    return frames;
            }

            return null;
        }
        finally
        {
            LetGo();
        }
    }
}
