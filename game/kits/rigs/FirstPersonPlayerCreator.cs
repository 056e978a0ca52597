/// <summary>
/// Builds a player: a root with a <see cref="FirstPersonPlayer"/>, a camera rig that turns about two axes, and a model.
/// </summary>
public sealed class FirstPersonPlayerCreator() : RigCreator("Player")
{
    [InspectorHeading("Auto")]
    public SceneObject? linkToPlayer;

    /// <summary>Puts the model under an anchor of its own, where it does not turn with the camera.</summary>
    public bool isCreateAdditionalModelAnchor = true;

    /// <summary>Moves the anchor or, without one, the model.</summary>
    public Vector3 modelOffset;

    [InspectorHeading("Camera Settings")]
    public float cameraOffsetY;

    public float cameraOffsetZ;
    public bool isPlaceTestCamera;

    [InspectorHeading("Auto")]
    public Camera? testCamera;

    public FirstPersonPlayer? fps;
    public FirstPersonPlayer.PlayerData playerData;

    private protected override ref SceneObject? Root => ref linkToPlayer;

    private protected override Fighter? Created => fps;

    private protected override Fighter Assemble(SceneObject root)
    {
        var cameraX = root.AddChild("CameraY", Vector3.UnitY * cameraOffsetY).AddChild("CameraX");
        var holder = cameraX.AddChild("CameraHolderTr", Vector3.UnitZ * cameraOffsetZ);
        if (isPlaceTestCamera)
            testCamera = holder.AddChild("PlayerCamera").Add<Camera>();

        fps = root.Add(new FirstPersonPlayer { currentCamera = testCamera, stat = playerData });
        var figure = AddModel(fps, cameraX);
        Place(figure, root);
        if (animatorOnModel is not null)
            fps.animator = figure.Add<Animator>();
        return fps;
    }

    private void Place(SceneObject figure, SceneObject root)
    {
        var offsetPosition = root.Transform.Position + figure.Transform.Rotation.Turn(modelOffset);
        if (isCreateAdditionalModelAnchor)
        {
            var anchor = root.AddChild("ModelAnchor");
            anchor.Transform.Position = offsetPosition;
            figure.SetParent(anchor);
        }

        figure.Transform.Position = isCreateAdditionalModelAnchor ? root.Transform.Position : offsetPosition;
        figure.Transform.LocalRotation = Quaternion.Identity;
    }
}
