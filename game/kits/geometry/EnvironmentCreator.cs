/// <summary>Builds a floor, a ring of four walls or a closed room out of planes with box colliders.</summary>
public sealed class EnvironmentCreator : Component
{
    private const float PlaneSide = 10f;
    private const float HalfPlane = PlaneSide / 2f;

    /// <summary>Keeps the earlier floor when a new one is made; likewise for walls and rooms.</summary>
    [InspectorHeading("Floor Settings")] public bool isGenerateNewFloor;

    public string customFloorName = "Floor";

    /// <summary>The floor's scale along x and z; at 1 it is ten units across.</summary>
    public Vector2 FloorSize = Vector2.One;

    [InspectorHeading("Wall Settings")] public bool isGenerateNewWalls;
    public string? customWallsName = "Walls";

    /// <summary>Half the height of the walls.</summary>
    public float wallHeight = 1f;

    /// <summary>Half the room's extent: along z in its x, and along x in its y.</summary>
    public Vector2 wallOffset = Vector2.One;

    [InspectorHeading("Room Settings (Wall Settings)")] public bool isGenerateNewRoom;
    public string? customRoomName = "Room";

    [InspectorHeading("Shared")] public int layerID;
    public Vector3 spawnPos;

    /// <summary>When set, stands in for <see cref="spawnPos"/>.</summary>
    public Transform? spawnPosTr;

    public bool isUseExistingMaterial = true;
    public Material? material;

    [InspectorHeading("Auto")] public SceneObject? planeInstance;
    public SceneObject? wallsInstance;
    public SceneObject? roomInstance;

    public string SelectedLayer => Layers.NameOf(layerID);

    private Vector3 SpawnPoint => spawnPosTr.OrNull()?.Position ?? spawnPos;

    [InspectorButton]
    public void GenerateFloor()
    {
        if (!isGenerateNewFloor)
            planeInstance?.DestroyNow();
        planeInstance = NewPlane(customFloorName, FloorSize, slab: new Vector2(PlaneSide + 1f));
        planeInstance.Transform.Position = SpawnPoint;
    }

    [InspectorButton]
    public void GenerateWalls()
    {
        if (!isGenerateNewWalls)
            wallsInstance?.DestroyNow();
        wallsInstance = NewWalls(customWallsName);
    }

    [InspectorButton]
    public void GenerateRoom()
    {
        if (!isGenerateNewRoom)
            roomInstance?.DestroyNow();
        roomInstance = NewWalls(customRoomName);

        var scale = wallOffset / HalfPlane;
        var slab = new Vector2(Overhanging(wallOffset.X), Overhanging(wallOffset.Y));
        AddSide(roomInstance, scale, slab, Vector3.Zero, euler: new(0f, 90f, 0f));
        AddSide(roomInstance, scale, slab, new(0f, 2f * wallHeight, 0f), euler: new(180f, 90f, 0f));
    }

    /// <summary>The length of a slab that reaches one unit past both ends of its plane, closing the corners.</summary>
    private static float Overhanging(float halfExtent) => PlaneSide / halfExtent + PlaneSide;

    private SceneObject NewWalls(string? name)
    {
        var root = new SceneObject(name ?? "") { Layer = layerID, Transform = { Position = SpawnPoint } };
        var (halfDepth, halfWidth) = (wallOffset.X, wallOffset.Y);
        var endScale = new Vector2(wallHeight, halfWidth) / HalfPlane;
        var endSlab = new Vector2(PlaneSide, Overhanging(halfWidth));
        var flankScale = new Vector2(halfDepth, wallHeight) / HalfPlane;
        var flankSlab = new Vector2(PlaneSide);

        AddSide(root, endScale, endSlab, new(0f, wallHeight, halfDepth), euler: new(180f, 270f, 90f));
        AddSide(root, flankScale, flankSlab, new(halfWidth, wallHeight, 0f), euler: new(90f, 0f, 90f));
        AddSide(root, endScale, endSlab, new(0f, wallHeight, -halfDepth), euler: new(180f, 90f, 90f));
        AddSide(root, flankScale, flankSlab, new(-halfWidth, wallHeight, 0f), euler: new(90f, 0f, 270f));
        return root;
    }

    private void AddSide(SceneObject root, Vector2 scale, Vector2 slab, Vector3 localPosition, Vector3 euler)
    {
        var side = NewPlane($"Internal{root.Name}", scale, slab);
        side.SetParent(root);
        side.Transform.LocalPosition = localPosition;
        side.Transform.Euler = euler;
    }

    /// <summary>A plane with a slab one unit thick behind it. Both sizes are along the plane's own x and z.</summary>
    private SceneObject NewPlane(string name, Vector2 scale, Vector2 slab)
    {
        var plane = Primitives.Create(PrimitiveType.Plane);
        (plane.Name, plane.Layer) = (name, layerID);
        plane.Transform.LocalScale = new Vector3(scale.X, 1f, scale.Y);
        plane.Add(new BoxCollider { Size = new Vector3(slab.X, 1f, slab.Y), Center = new Vector3(0f, -0.5f, 0f) });
        if (isUseExistingMaterial && material is not null)
            plane.Require<MeshRenderer>().Material = material;
        return plane;
    }
}
