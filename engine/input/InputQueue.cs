namespace Pierside.Engine;

/// <summary>
/// Takes the host's input events and queues each for the game or for the <see cref="SystemView"/>s over it. A press
/// stays with the side it began on.
/// </summary>
public sealed class InputQueue
{
    /// <summary>The id under which the mouse is reported. Any other id is a finger.</summary>
    public const long Mouse = long.MinValue;

    private readonly FrameInput game;
    private readonly SystemLayer layer;

    internal InputQueue(FrameInput game, SystemLayer layer) => (this.game, this.layer) = (game, layer);

    private FrameInput Views => layer.Pointer.Input;

    private FrameInput Focused => layer.Modal is null ? game : Views;

    public void Press(Vector2 position, long id = Mouse)
    {
        // A second press means that the release between the two was lost.
        game.Lift(id);
        Views.Lift(id);
        (layer.TakesPressAt(position) ? Views : game).Press(position, id);
    }

    public void Move(Vector2 position, long id = Mouse) => (Views.Holds(id) ? Views : Focused).Move(position, id);

    public void Release(Vector2 position, long id = Mouse) => (Views.Holds(id) ? Views : game).Release(position, id);

    public void PressKey(Key key) => Focused.PressKey(key);

    public void Type(string text) => Focused.Type(text);
}
