/// <summary>
/// Bursts out coins or the like, which fly outward and then home on a target. It only shows a payment.
/// </summary>
public sealed class FXEmitter : Component
{
    public int FXCount = 3;
    public FXEmitParameters? EmitterParameters;

    /// <summary>The middle of the outward direction, in Euler degrees from straight up.</summary>
    public Vector3 DefaultDirection;

    /// <summary>Where the objects appear; the emitter itself when unset.</summary>
    public Transform? EmitterPosition;

    public Vector3 startPosition { get; private set; }

    /// <param name="setPlayerTarget">Without a target nothing is emitted.</param>
    /// <param name="setFixedTarget">Homes on where the target is now instead of following it.</param>
    public void Emit(Transform? setPlayerTarget, bool setFixedTarget)
    {
        if (EmitterParameters is not { FXPrefab: { IsDestroyed: false } template } tuning || !setPlayerTarget.IsAlive())
            return;

        startPosition = (EmitterPosition.OrNull() ?? Transform).Position;
        Rng.ReseedFromClock();
        for (var i = 0; i < FXCount; i++)
        {
            if (template.Copy(Owner).Get<FXObject>() is not { } flyer)
                continue;

            flyer.Transform.Position = startPosition;
            flyer.InitAndStart(tuning, DrawDirection(tuning.DirectionAmplitude), setPlayerTarget, setFixedTarget);
        }
    }

    private Vector3 DrawDirection(Vector3 amplitude)
    {
        return DefaultDirection + new Vector3(Within(amplitude.X), Within(amplitude.Y), Within(amplitude.Z));

        static float Within(float limit) => Rng.Shared.Float(-limit, limit);
    }
}
