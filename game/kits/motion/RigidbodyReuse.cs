/// <summary>Puts bodies back, at rest, where they were when this object woke.</summary>
public sealed class RigidbodyReuse : Component
{
    public bool isReuseOnEnable = true;
    public List<Body> rigidbodies = [];

    private List<Vector3> defaultLocalPos = [];
    private List<Quaternion> defaultLocalRotation = [];

    public void Reuse()
    {
        // Bodies are matched to their saved poses by index, and the shortest list ends the loop.
        // Before waking nothing is restored, and bodies appended later are skipped; reordering the
        // list would swap poses.
        foreach (var (body, position, rotation) in rigidbodies.Zip(defaultLocalPos, defaultLocalRotation))
        {
            (body.Transform.LocalPosition, body.Transform.LocalRotation) = (position, rotation);
            body.Velocity = body.AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnWake()
    {
        // Poses are local, so restored bodies follow a parent that has moved since.
        defaultLocalPos = rigidbodies.ConvertAll(body => body.Transform.LocalPosition);
        defaultLocalRotation = rigidbodies.ConvertAll(body => body.Transform.LocalRotation);
    }

    protected override void OnEnable()
    {
        if (isReuseOnEnable)
            Reuse();
    }
}
