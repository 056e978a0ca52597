namespace Pierside.Content;

/// <summary>Lays its object's xy plane over the view, with its origin in the screen's bottom-left corner.</summary>
internal sealed class ScreenSheet : Component
{
    private const float Distance = 10f;
    private const float UnitsHigh = 60f;

    /// <summary>Is kept at a world x of the number of pixels to one of the sheet's units.</summary>
    public Transform Gauge = null!;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { Transform: var eye, HalfView: var half })
            return;

        Transform.SetPose(eye.Position + eye.Rotation.Turn(new Vector3(-half, 1f) * Distance), eye.Rotation);
        Transform.LocalScale = new Vector3(2f * half.Y * Distance / UnitsHigh);
        Gauge.Position = Vector3.UnitX * Screen.Height / UnitsHigh;
    }
}
