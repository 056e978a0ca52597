namespace Pierside.Content;

/// <summary>Turns the player's model to the camera once the player has started, which leaves it facing away.</summary>
internal sealed class FacesCamera : Component
{
    protected override void OnStart() => Transform.LocalEuler = Edge.South.Turn;
}
