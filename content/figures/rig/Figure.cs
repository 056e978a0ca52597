namespace Pierside.Content;

/// <summary>
/// Builds one jointed model and hangs clothes on it. The order of the bones is the one that <see cref="RigPaths"/>
/// counts on, so a bone's other children always come after them.
/// </summary>
internal sealed class Figure
{
    /// <summary>
    /// How far from its feet any part of a posed figure can come, what it holds in its hands and the balloons on
    /// their strings included; out of view by more than that, its pose need not be shown.
    /// </summary>
    public const float Reach = 3f;

    /// <summary>Faces are tipped up toward the camera, which looks down on everybody.</summary>
    private const float ChinUp = 14f;

    private readonly List<(BodyPart Part, MeshRenderer Renderer)> body = [];
    private readonly Physique physique;
    private readonly Material skin;
    private readonly SceneObject head;
    private readonly SceneObject wardrobe;

    /// <param name="model">Gets the skeleton as its next child.</param>
    public Figure(SceneObject model, Physique physique, Color skin, Mesh face)
    {
        (this.physique, this.skin) = (physique, new Material { Color = skin });
        model.Transform.LocalScale = new Vector3(physique.Size);
        var hips = model.AddChild("Skeleton").AddChild("Root").AddChild(Bones.Hips, Vector3.UnitY * Bones.HipHeight);
        AddLeg(hips, Side.Left);
        AddLeg(hips, Side.Right);

        var spine = hips.AddChild(Bones.Spine, Bones.Waist);
        spine.Transform.LocalEuler = Vector3.UnitX * physique.Stoop;
        var collar = spine.AddChild("Chest").AddChild("Collar", Vector3.UnitY * Bones.Shoulder.Y);
        AddArm(collar, Side.Left);
        head = collar.AddChild(Bones.Neck, new(0f, 0.07f, 0f)).AddChild(Bones.Head, new(0f, 0.26f * physique.Head, 0f));
        AddArm(collar, Side.Right);

        head.Transform.LocalEuler = Vector3.UnitX * -(ChinUp + physique.Stoop);
        head.Transform.LocalScale = new Vector3(physique.Head);
        head.Add(new MeshRenderer { Mesh = face, Materials = Dyed(Color.White) });
        AddBulk(spine.AddChild("Trunk", -Bones.Waist), BodyPart.Trunk);
        AddBulk(hips.AddChild("Seat"), BodyPart.Seat);
        wardrobe = model.AddChild("Wardrobe");
    }

    /// <summary>Adds clothes, which are worn from the moment their object comes on.</summary>
    public SceneObject Clothe(Cut cut, Color dye, bool isWorn = true)
    {
        var garment = new SceneObject(cut.Name, wardrobe) { IsActive = isWorn };
        garment.Add(new Garment { Cut = cut, Materials = Dyed(dye), Body = body });
        return garment;
    }

    /// <summary>Adds hair, a hat or glasses.</summary>
    public SceneObject PutOnHead(Mesh mesh, Color dye, bool isWorn = true)
    {
        var item = new SceneObject(mesh.Name, head) { IsActive = isWorn };
        item.Add(new MeshRenderer { Mesh = mesh, Materials = Dyed(dye) });
        return item;
    }

    private Material[] Dyed(Color dye) => Tints.Materials(skin, new Material { Color = dye });

    private void AddLeg(SceneObject hips, Side side)
    {
        var thigh = Cover(hips.AddChild(side.Thigh, side.Mirror(Bones.HipJoint) * physique.Girth), BodyPart.Thigh);
        var shin = Cover(thigh.AddChild(side.Shin, -Vector3.UnitY * Bones.ThighLength), BodyPart.Shin);
        Cover(shin.AddChild(side.Foot, -Vector3.UnitY * Bones.ShinLength), BodyPart.Foot);
    }

    private void AddArm(SceneObject collar, Side side)
    {
        var shoulder = collar.AddChild(side.Name + "Shoulder", side.Mirror(Bones.Shoulder.WithY(0f)) * physique.Girth);
        var arm = Cover(shoulder.AddChild(side.Arm), BodyPart.Arm);
        var forearm = Cover(arm.AddChild(side.Forearm, -Vector3.UnitY * Bones.UpperArmLength), BodyPart.Forearm);
        forearm.AddChild(side.Hand, -Vector3.UnitY * Bones.ForearmLength).Transform.LocalRotation = Bones.Grip;
    }

    private void AddBulk(SceneObject shape, BodyPart part) =>
        Cover(shape, part).Transform.LocalScale = new Vector3(physique.Girth, 1f, physique.Girth);

    private SceneObject Cover(SceneObject bone, BodyPart part)
    {
        body.Add((part, bone.Add<MeshRenderer>()));
        return bone;
    }
}
