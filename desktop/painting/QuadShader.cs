using Silk.NET.OpenGL;

namespace Pierside.Desktop;

/// <summary>
/// Draws one picture on one quad. There is a program for each combination of features, because in software OpenGL every
/// pixel pays for a feature whether it uses it or not.
/// </summary>
internal sealed class QuadShader(GL gl) : IDisposable
{
    private static readonly (string Picture, string Placement)[] MaskUniforms =
        [.. Enumerable.Range(0, Mask.DeepestNesting).Select(i => ($"masks[{i}]", $"clipToMask[{i}]"))];

    private readonly Dictionary<int, ShaderProgram> variants = [];

    /// <param name="image">Gives the gradient and the fill, when the graphic is an image.</param>
    public void Draw(PlacedPicture placed, Color color, Image? image, List<PlacedPicture> masks)
    {
        var isCut = image?.FillAmount < 1f;
        var program = Use((image?.Material is null ? 0 : 1) | (isCut ? 2 : 0) | masks.Count << 2);
        if (image?.Material is { } material)
            SetGradient(program, material);
        if (isCut)
            SetCut(program, image!.FillMode, image.FillAmount);
        for (var i = 0; i < masks.Count; i++)
            SetMask(program, i, masks[i]);

        var (picture, quad) = placed;
        program.Set("quadToClip", quad.ToClip);
        program.Set("pictureInBox", new Vector4(picture.Origin, picture.Extent.X, picture.Extent.Y));
        program.Set("tint", Premultiplied(color));
        picture.Bind(ShaderProgram.PictureUnit);
        gl.DrawArrays(GLEnum.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        foreach (var program in variants.Values)
            program.Dispose();
    }

    private static Vector4 Premultiplied(Color color) => color.WithAlpha(1f).ToVector() * Maths.Clamp01(color.A);

    private static void SetGradient(ShaderProgram program, Material material)
    {
        program.Set("topLeft", Premultiplied(material.GetColor(Image.TopLeftColor)));
        program.Set("topRight", Premultiplied(material.GetColor(Image.TopRightColor)));
        program.Set("bottomLeft", Premultiplied(material.GetColor(Image.BottomLeftColor)));
        program.Set("bottomRight", Premultiplied(material.GetColor(Image.BottomRightColor)));
    }

    /// <summary>
    /// Every fill is two half-planes, each a normal and an offset from the box's middle. What is inside both shows, or,
    /// for more than half a turn, what is inside either.
    /// </summary>
    private static void SetCut(ShaderProgram program, FillMode mode, float amount)
    {
        var isRadial = mode == FillMode.Radial;
        var (sine, cosine) = float.SinCosPi(2f * amount);
        var straight = new Vector3(mode == FillMode.LeftToRight ? -Vector2.UnitX : -Vector2.UnitY, amount - 0.5f);
        program.Set("firstEdge", isRadial ? Vector3.UnitX : straight);
        program.Set("secondEdge", isRadial ? new Vector3(-cosine, sine, 0f) : straight);
        program.Set("showsEitherSide", isRadial && amount > 0.5f ? 1f : 0f);
    }

    private static void SetMask(ShaderProgram program, int index, PlacedPicture mask)
    {
        var unit = ShaderProgram.FirstFreeUnit + index;
        Matrix4x4.Invert(mask.Quad.ToClip, out var fromClip);
        program.Set(MaskUniforms[index].Placement, fromClip);
        program.SetUnit(MaskUniforms[index].Picture, unit);
        mask.Picture.Bind(unit);
    }

    private ShaderProgram Use(int variant)
    {
        if (!variants.TryGetValue(variant, out var program))
            variants[variant] = program = new ShaderProgram(gl, "canvas", $"VARIANT {variant}");
        program.Use();
        return program;
    }
}
