/*
 * Makes the models that the fight and the rig builders use, and sets up creators to suit them.
 * Keeper and Bather differ in build, face and clothes, and leave the collider and the noodle to
 * Model. AddCreator gives a creator its flags and clips and puts it on a stage, but builds no rig:
 * callers choose the model and run Create themselves.
 */
namespace Pierside.Content;

/// <summary>The models for the rig builders, and the builders' settings that suit them.</summary>
internal static class Brawlers
{
    /// <summary>The index of the attack among a brawler's clips.</summary>
    public const int Attack = 0;

    public static SceneObject Keeper(float size = 1.3f) =>
        Model("Keeper", new(size), Faces.Beaming, Palette.Mint, figure =>
        {
            figure.PutOnHead(Hairdos.Tousled, FigureColors.Chestnut);
            figure.PutOnHead(Headwear.KeepersCap, FairColors.Cherry);
            figure.Clothe(Uniforms.Dungarees, Palette.Navy.Lighter(0.08f));
            figure.Clothe(Clothes.Wellingtons, Palette.Sunshine);
        });

    public static SceneObject Bather(Physique physique, Color costume) =>
        Model("Bather", physique, Faces.Whiskered, FairColors.Candy, figure =>
        {
            figure.PutOnHead(Hairdos.Spiky, FigureColors.Ink);
            figure.Clothe(Clothes.BathingSuit, costume);
            figure.Clothe(Clothes.Shoes, Palette.Navy);
        });

    /// <summary>Adds a builder that makes brawlers at a point of the stage.</summary>
    /// <param name="heading">Degrees about y.</param>
    public static T AddCreator<T>(this SceneObject stage, T creator, Vector3 at, float heading) where T : RigCreator
    {
        creator.isHasBoxCollider = creator.isUseModelBoxCollider = creator.isForceRemoveModelCollider = true;
        creator.isUsePhysicRigidbody = creator.isKinematic = true;
        creator.animatorOnModel = BrawlerMotion.Graph;
        (creator.idleClip, creator.deathClip) = (BrawlerMotion.Idle, BrawlerMotion.Fall);
        (creator.walkClip, creator.runClip) = (BrawlerMotion.Walk, BrawlerMotion.Run);
        // Swing has to stay first, because Attack is its index here and Bout passes that to
        // HitWithAnimation. RigStation steps through the list in this order.
        creator.animations =
            [BrawlerMotion.Swing, BrawlerMotion.Walk, BrawlerMotion.Run, BrawlerMotion.Fall, BrawlerMotion.Idle];
        stage.AddChild(typeof(T).Name, at).Add(creator).Transform.LocalEuler = Vector3.UnitY * heading;
        return creator;
    }

    private static SceneObject Model(string name, Physique physique, Mesh face, Color noodle, Action<Figure> dress)
    {
        var model = SceneObject.NewTemplate(name);
        dress(new Figure(model, physique, FigureColors.Tan, face));
        // Only the width follows the physique: a girth of 1.4 gives 0.8 × 1.4 = 1.12. A height of
        // 1.54 around 0.77 puts the base at 0.
        model.Add(new BoxCollider { Center = new(0f, 0.77f, 0f), Size = new(0.8f * physique.Girth, 1.54f, 0.7f) });
        // The noodle is a child of the right hand and so moves with it. The figure must exist by
        // now, since First throws when no bone has the hand's name.
        new MeshBuilder()
            .Limb(new(0f, -0.12f, 0f), new(0f, 0.8f, 0f), 0.065f, noodle)
            .Show("Noodle", parent: model.SelfAndDescendants().First(bone => bone.Name == Side.Right.Hand));
        return model;
    }
}
