/// <summary>Puts a handle on the screen over each bone, by which the pointer can drag it.</summary>
public sealed class ControllBonesScript : Component
{
    /// <summary>A widget whose name contains "BonePoint".</summary>
    public SceneObject bonePointPrefab = null!;

    /// <summary>On an overlay canvas, where positions are screen pixels.</summary>
    public Transform bonePointParent = null!;

    public List<Bone> bones = [];

    [InspectorHeading("Auto")] public List<BoneControll> boneControlls = [];

    /// <summary>The handle that is being dragged.</summary>
    public SceneObject? selectedPoint;

    [InspectorButton]
    public void InitBones()
    {
        boneControlls = [];
        foreach (var bone in bones)
        {
            var control = new BoneControll(bone, bonePointPrefab.Copy(bonePointParent.Owner).Transform);
            if (Camera.Main is { } camera)
                control.FollowBone(camera);
            boneControlls.Add(control);
        }
    }

    [InspectorButton]
    public void MoveUIPoints()
    {
        selectedPoint = Input.IsPointerDown ? GetRaycastedUIElement("BonePoint") : null;
        selectedPoint?.Transform.Position = new Vector3(Input.PointerPosition, 0f);
    }

    /// <summary>The selected canvas element, if its name contains the text.</summary>
    public SceneObject? GetRaycastedUIElement(string contains) =>
        Widget.Selected is { } selected && selected.Name.Contains(contains) ? selected : null;

    protected override void OnWake() => boneControlls = [];

    protected override void OnStart() => InitBones();

    protected override void OnFrame()
    {
        MoveUIPoints();
        if (Camera.Main is not { } camera)
            return;

        foreach (var control in boneControlls)
        {
            if (control.bonePoint.Owner == selectedPoint)
                control.DragBone(camera);
            else
                control.FollowBone(camera);
        }
    }

    /// <summary>A bone and its handle.</summary>
    public sealed class BoneControll(Bone bone, Transform bonePoint)
    {
        public Bone bone = bone;

        /// <summary>From the camera to the bone.</summary>
        public float distance;

        public Transform bonePoint = bonePoint;

        internal void FollowBone(Camera camera)
        {
            bonePoint.Position = camera.ToScreenPoint(bone.Transform.Position) with { Z = 0f };
            Measure(camera);
        }

        internal void DragBone(Camera camera)
        {
            Measure(camera);

            // Measured from the ray's origin, which is on the near plane, the bone would recede in every frame.
            var direction = camera.RayThrough(bonePoint.Position.AsVector2()).Direction;
            bone.Transform.Position = camera.Transform.Position + direction * distance;
        }

        private void Measure(Camera camera) =>
            distance = Vector3.Distance(camera.Transform.Position, bone.Transform.Position);
    }
}
