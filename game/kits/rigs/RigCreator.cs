/// <summary>
/// A tool that builds a fighter where its own object stands. It builds only during an edit: see <see cref="Editing"/>.
/// </summary>
public abstract partial class RigCreator : Component
{
    public string nameOfObject;

    /// <summary>A template. Without one, the model is a cube.</summary>
    [InspectorHeading("Place Model Here")]
    public SceneObject? modelToAttach;

    [InspectorHeading("Place Animator Runtime Controller")]
    public AnimatorGraph? animatorOnModel;

    public bool isUsePhysicRigidbody;
    public bool isUseGravity;
    public bool isKinematic;

    [InspectorHeading("Shared")]
    public int layerID;

    public Clip? deathClip;
    public Clip? walkClip;
    public Clip? runClip;
    public Clip? idleClip;
    public List<Clip> animations = [];

    [InspectorHeading("Testing")]
    public int testAnimationToPlayId;

    public float testAnimationCrossfade;

    /// <summary>The model of the last build.</summary>
    public SceneObject? model;

    private protected RigCreator(string nameOfObject) => this.nameOfObject = nameOfObject;

    public string SelectedLayer => Layers.NameOf(layerID);

    private protected abstract ref SceneObject? Root { get; }

    private protected abstract Fighter? Created { get; }

    /// <summary>Builds the fighter in place of the one built before.</summary>
    [InspectorButton]
    public void Create()
    {
        if (!Editing.IsOn)
            return;

        Root.OrNull()?.DestroyNow();
        var root = Root = new SceneObject(nameOfObject);
        root.Transform.SetPose(Transform.Position, Transform.Rotation);
        Equip(Assemble(root));
        foreach (var part in root.GetAllBelow<Transform>())
            part.Owner.Layer = layerID;
    }

    [InspectorButton, InspectorSpace(20)]
    public void TestAnimationPlay() => Created.OrNull()?.PlayAnimation(testAnimationToPlayId, testAnimationCrossfade);

    /// <summary>Gives the root its fighter, with its stats, model and animator.</summary>
    private protected abstract Fighter Assemble(SceneObject root);

    /// <summary>Makes the model and the fighter's collider. The model is left at the world's origin.</summary>
    private protected SceneObject AddModel(Fighter fighter, SceneObject parent)
    {
        fighter.model = model = modelToAttach.OrNull()?.Copy(parent) ?? AddCube(parent);

        // Measured here, the box around the model is relative to the model's own origin.
        model.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        fighter.bc = isHasBoxCollider ? AddBoxCollider(isUseModelBoxCollider) : null;
        return model;
    }

    private static SceneObject AddCube(SceneObject parent)
    {
        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Add<BoxCollider>();
        cube.SetParent(parent);
        return cube;
    }

    private void Equip(Fighter fighter)
    {
        (fighter.deathClip, fighter.walkClip) = (deathClip, walkClip);
        (fighter.runClip, fighter.idleClip) = (runClip, idleClip);
        fighter.animations = animations;
        fighter.animator?.Graph = animatorOnModel;
        if (isUsePhysicRigidbody)
            fighter.rb = fighter.Owner.Add(new Body { UsesGravity = isUseGravity, IsKinematic = isKinematic });
    }
}
