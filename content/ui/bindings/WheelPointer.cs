namespace Pierside.Content;

/// <summary>Bends its object aside as each peg between the wheel's slots passes under it.</summary>
internal sealed class WheelPointer : Component
{
    private const float Reach = 14f;
    private const float Bend = 28f;

    public Transform Wheel = null!;

    protected override void OnLateFrame()
    {
        var toPeg = Maths.Wrap(Wheel.LocalEuler.Z, PrizeWheel.SlotAngle) - PrizeWheel.SlotAngle / 2f;
        Transform.LocalEuler = new Vector3(0f, 0f, Bend * Maths.Clamp01(1f - MathF.Abs(toPeg + Reach / 2f) / Reach));
    }
}
