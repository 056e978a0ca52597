namespace Pierside.Content;

/// <summary>Lets a clip on its object shake the camera.</summary>
internal sealed class Thud : Component
{
    public void Land() => CameraShake.Instance.Shake();
}
