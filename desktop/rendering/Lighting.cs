namespace Pierside.Desktop;

/// <summary>
/// The light of one frame. A scene without a sun is lit from above, as by a sun with no settings changed.
/// </summary>
internal readonly struct Lighting(Sun? sun, Quaternion cameraRotation, ShadowFit shadows, int mapSize)
{
    private static readonly Sun Default = new();
    private static readonly Vector3 DefaultDirection = Rotations.FromEuler(55f, 50f, 0f).Turn(Vector3.UnitZ);

    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public void ApplyTo(ShaderProgram program)
    {
        var colors = sun ?? Default;
        program.Set("toSun", -(sun?.Transform.Forward ?? DefaultDirection));
        program.Set("sunColor", colors.Color);
        program.Set("skyAmbient", colors.SkyAmbient);
        program.Set("groundAmbient", colors.GroundAmbient);
        program.Set("fillColor", colors.Fill);
        program.Set("toFill", cameraRotation.Heading().Turn(-Vector3.UnitZ));
        program.Set("worldToShadow", shadows.WorldToClip * ClipToMap);
        program.Set("shadowTexelInWorld", shadows.TexelSize);
        program.Set("shadowTexel", 1f / mapSize);
    }
}
