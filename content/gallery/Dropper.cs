namespace Pierside.Content;

/// <summary>
/// Takes its bodies in turn and drops them again from its own position, so that something is always falling.
/// </summary>
internal sealed class Dropper : Component
{
    public List<Body> Bodies = [];
    public float Interval = 0.6f;

    protected override void OnStart() => StartTask(DropInTurn());

    private IEnumerator<Wait> DropInTurn()
    {
        for (var next = 0; Bodies.Count > 0; next = (next + 1) % Bodies.Count)
        {
            yield return Wait.Seconds(Interval);
            var body = Bodies[next];
            body.Transform.SetPose(Transform.Position + Rng.Shared.InsideSphere() * 0.5f, Rng.Shared.Rotation());
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Rng.Shared.OnSphere() * 4f);
        }
    }
}
