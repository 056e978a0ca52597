namespace Pierside.Desktop;

/// <summary>A camera as it stands in one frame, and the step from the engine's space to OpenGL's clip space.</summary>
internal readonly struct View
{
    private readonly Vector2 halfView;

    public View(Camera camera, float aspect)
    {
        (Eye, Rotation) = (camera.Transform.Position, camera.Transform.Rotation);
        halfView = new Vector2(aspect, 1f) * camera.HalfView.Y;
        var (near, far) = (camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1f / halfView.X,
            M22 = 1f / halfView.Y,
            M33 = (far + near) / (far - near),
            M34 = 1f,
            M43 = -2f * far * near / (far - near),
        };
        var worldToEye = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverse());
        WorldToClip = worldToEye * projection;
        Frustum = new Frustum(WorldToClip);
    }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }

    /// <summary>Half the height of the view at one unit in front of the eye.</summary>
    public float HalfHeightPerDepth => halfView.Y;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Rotation.Turn(Vector3.UnitZ));

    /// <summary>The world point at a depth behind a place on the screen, which runs from -1 to 1 each way.</summary>
    public Vector3 PointAt(Vector2 place, float depth) =>
        Eye + Rotation.Turn(new Vector3(place * halfView, 1f) * depth);
}
