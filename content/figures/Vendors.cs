namespace Pierside.Content;

/// <summary>The people behind the counters.</summary>
internal static class Vendors
{
    private static readonly (Physique Physique, Mesh Face, Mesh Hair, Color HairColor)[] Staff =
    [
        (new(Size: 1.08f, Girth: 1.25f), Faces.Whiskered, Hairdos.Receding, FigureColors.Silver),
        (new(Size: 1.08f, Girth: 0.92f), Faces.Beaming, Hairdos.Plaits, FigureColors.Chestnut),
        (new(Size: 1.1f), Faces.Beaming, Hairdos.Tousled, FigureColors.Ink),
        (new(Size: 1.06f, Girth: 1.12f), Faces.Smiling, Hairdos.Plaits, FigureColors.Hair[^1]),
    ];

    /// <summary>Builds a vendor who faces -z.</summary>
    /// <param name="uniform">The colour of the apron and the hat.</param>
    /// <param name="wares">Templates that stand upright on their origin, which goes in the middle of the fist.</param>
    public static NPCVendor Build(SceneObject parent, Vector3 localPosition, Color uniform, params SceneObject[] wares)
    {
        var vendor = parent.AddChild("Vendor", localPosition);
        vendor.IsActive = false;
        vendor.Transform.LocalEuler = new Vector3(0f, 180f, 0f);

        // The uniform picks the person, so that a stall keeps its keeper from one visit to the next.
        var choice = new RandomStream(uniform.ToRgba32());
        var (physique, face, hair, hairColor) = choice.Pick(Staff);
        var models = vendor.AddChild("Models");
        var model = models.AddChild("Stallholder");
        var figure = new Figure(model, physique, choice.Pick(FigureColors.Skins), face);
        figure.PutOnHead(hair, hairColor);
        figure.PutOnHead(Headwear.VendorsHat, uniform);
        figure.Clothe(Uniforms.Apron, uniform);
        figure.Clothe(Clothes.Shoes, Palette.Navy);

        // At one pace, all the vendors would glance about in step.
        model.Add(new Animator
        {
            Graph = VendorMotion.Graph,
            Speed = choice.Float(0.92f, 1.05f),
            Reach = Figure.Reach,
        });

        var service = vendor.Add(new NPCVendor { TriggerAnimation = Moves.Serve, WareList = [.. wares] });
        vendor.Add(new NPC { SetLoopAnimation = Moves.Idle, ReusableModels = false, ModelPoolContainer = models });
        vendor.IsActive = true;
        return service;
    }
}
