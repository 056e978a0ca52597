namespace Pierside.Engine;

/// <summary>
/// The root of a piece of interface. It shows the graphics below it, later ones over earlier ones, except those under
/// another canvas. Unless it is in world space it owns its object's pose and size.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// The size that interfaces are drawn for. A canvas that fills the screen is at least this large.
    /// </summary>
    public static readonly Vector2 ReferenceSize = new(540f, 960f);

    public CanvasMode Mode { get; set => Change(ref field, value); } = CanvasMode.Overlay;

    /// <summary>The camera that a camera-space canvas stays in front of; the main one when null.</summary>
    public Camera? Camera { get; set => Change(ref field, value); }

    /// <summary>How far a camera-space canvas is from its camera.</summary>
    public float PlaneDistance { get; set => Change(ref field, value); } = 10f;

    /// <summary>Among canvases of one mode, a higher order is drawn over a lower one and takes clicks first.</summary>
    public int SortOrder { get; set; }

    /// <summary>A world-space canvas shows even through things that are nearer.</summary>
    public bool IsAlwaysOnTop { get; set; }

    /// <summary>
    /// A world-space canvas that shows over the overlays too, though under the system's views. It takes clicks in its
    /// own place, under the overlays.
    /// </summary>
    public bool IsOverOverlays { get; set; }

    /// <summary>Screen pixels to the unit of a canvas that fills the screen.</summary>
    public float ScaleFactor => Mode == CanvasMode.WorldSpace
        ? 1f
        : MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>The object's rectangle, added if it has none.</summary>
    [field: NotCopied]
    public UiRect Rect => UiRect.Kept(Owner, ref field);

    /// <summary>The camera that the canvas is seen through; null when its world positions are screen pixels.</summary>
    public Camera? Viewer => Mode switch
    {
        CanvasMode.WorldSpace => Camera.Main,
        CanvasMode.CameraSpace => Camera.OrNull() ?? Camera.Main,
        _ => null,
    };

    /// <summary>Where a world point on this canvas is on the screen.</summary>
    public Vector2 ToScreenPoint(Vector3 worldPoint) => (Viewer?.ToScreenPoint(worldPoint) ?? worldPoint).AsVector2();

    internal Ray RayThrough(Vector2 screenPoint) =>
        Viewer?.RayThrough(screenPoint) ?? new Ray(new Vector3(screenPoint, -1000f), Vector3.UnitZ);

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.WorldSpace)
            return;

        var scale = ScaleFactor;
        Rect.SizeDelta = Screen.Size / scale;
        if (Viewer is { } camera)
        {
            var eye = camera.Transform;
            Transform.SetPose(eye.Position + eye.Forward * PlaneDistance, eye.Rotation);
            scale *= 2f * camera.HalfView.Y * PlaneDistance / Screen.Height;
        }
        else
        {
            Transform.SetPose(new Vector3(Screen.Size / 2f, 0f), Quaternion.Identity);
        }

        Transform.LocalScale = Maths.Divide(new Vector3(scale), Owner.Parent?.Transform.WorldScale ?? Vector3.One);
    }

    protected override void OnEnable()
    {
        FitToScreen();
        Runtime.Current.Canvases.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Canvases.Remove(this);

    private protected override void OnPlaced() => FitToScreen();

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        if (Owner is not null)
            FitToScreen();
    }
}
