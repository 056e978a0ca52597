namespace Pierside.Content;

/// <summary>A kind of visitor, and what one of that kind may turn up in.</summary>
/// <param name="OnePieces">What half of them wear in place of a top and trousers.</param>
internal sealed record CustomerModel(
    string Name, Physique Physique, Mesh Face, Mesh[] Hair, Cut[] Tops, Cut[] OnePieces)
{
    public static IReadOnlyList<CustomerModel> All { get; } =
    [
        new("Lad", new(), Faces.Smiling,
            [Hairdos.Short, Hairdos.Spiky, Hairdos.Curls],
            [Clothes.TShirt, Clothes.StripedTop], [Clothes.BathingSuit, Clothes.Raincoat]),
        new("Lass", new(Size: 1.05f, Girth: 0.84f, Head: 0.92f), Faces.Smiling,
            [Hairdos.Ponytail, Hairdos.Bob, Hairdos.Curls, Headwear.SunHat],
            [Clothes.StripedTop, Clothes.TShirt], [Clothes.Sundress]),
        new("Strongman", new(Size: 1.06f, Girth: 1.4f, Head: 0.92f), Faces.Beaming,
            [Hairdos.Spiky, Hairdos.Receding, Hairdos.Short],
            [Clothes.TShirt, Clothes.Cardigan], [Clothes.BathingSuit]),
        new("Child", new(Size: 0.76f, Girth: 0.95f, Head: 1.16f), Faces.Beaming,
            [Hairdos.Pigtails, Headwear.Beanie, Hairdos.Curls],
            [Clothes.StripedTop, Clothes.TShirt], [Clothes.Raincoat, Clothes.Sundress])
        {
            Keepsakes = Content.Keepsakes.Childish,
        },
        new("Grandpa", new(Size: 0.97f, Girth: 1.1f, Stoop: 9f), Faces.Whiskered,
            [Headwear.Boater, Hairdos.Receding],
            [Clothes.Cardigan], [Clothes.Raincoat]) { IsGrey = true },
        new("Grandma", new(Size: 0.92f, Girth: 1.2f, Stoop: 6f), Faces.Smiling,
            [Hairdos.Bun, Headwear.SunHat],
            [Clothes.Cardigan], [Clothes.Sundress]) { IsGrey = true },
    ];

    public bool IsGrey { get; init; }

    /// <summary>What one of them may bring along.</summary>
    public IReadOnlyList<Keepsake> Keepsakes { get; init; } = Content.Keepsakes.Grown;

    /// <param name="variation">Picks the colours, so that no two neighbouring numbers look alike.</param>
    public SceneObject Build(SceneObject parent, int variation)
    {
        var model = parent.AddChild(Name);
        var figure = new Figure(model, Physique, FigureColors.Skins[variation % FigureColors.Skins.Count], Face);
        var bright = FigureColors.Bright;

        // The draw gives every other figure one of the glasses, which is too many pairs for the young.
        var glasses = figure.PutOnHead(IsGrey ? Headwear.Spectacles : Headwear.Sunglasses, Color.White, isWorn: false);
        model.Add(new OutfitRandomizer
        {
            HairOptions = Options(Hair, IsGrey ? [FigureColors.Silver] : FigureColors.Hair, figure.PutOnHead),
            GlassesOptions = IsGrey ? [glasses] : [glasses, model.AddChild("No glasses")],
            TopOptions = Options(Tops, bright, figure.Clothe),
            DressOptions = Options(OnePieces, bright, (cut, dye, _) => figure.Clothe(cut, dye, isWorn: false)),
            TrousersOptions = Options([Clothes.Shorts, Clothes.Trousers], FigureColors.Sober, figure.Clothe),
            BootsOptions = Options([Clothes.Shoes, Clothes.Wellingtons], bright, figure.Clothe),
        });
        var animator = model.Add(new Animator { Graph = CustomerMotion.Graph, Reach = Figure.Reach });
        model.Add(new Gait { Animator = animator, ClipSpeed = Stride.Stroll.Speed });
        return model;

        // The first of each list is worn until the draw is made.
        List<SceneObject> Options<T>(T[] items, IReadOnlyList<Color> dyes, Func<T, Color, bool, SceneObject> add) =>
            [.. items.Select((item, index) => add(item, dyes[++variation % dyes.Count], index == 0))];
    }
}
