namespace Pierside.Content;

/// <summary>The templates of the flying rewards, signs and bursts that a scene's attractions share.</summary>
internal sealed class Effects
{
    /// <summary>
    /// A flight ends on the deck behind its target. Showing the model this far from the flight's own path, nearly along
    /// the line of sight, leaves the picture as it is and makes it end at the player's chest.
    /// </summary>
    private static readonly Vector3 TowardChest = Vector3.UnitY * 1.05f - FXObject.AimOffset;

    /// <summary>Coins for an emitter that may turn, or whose target is not the player.</summary>
    public FXEmitParameters Coins { get; } = Flight(Tokens.Coin, Vector3.UnitY * 0.2f);

    /// <summary>Coins that fly to the player from an emitter that never turns.</summary>
    public FXEmitParameters Payout { get; } = Flight(Tokens.Coin, TowardChest);

    /// <summary>Stars that fly to the player from an emitter that never turns.</summary>
    public FXEmitParameters Stars { get; } = Flight(Tokens.Star, TowardChest);

    public SceneObject AttentionSign { get; } = ElementSigns.Attention();

    public SceneObject ProgressSign { get; } = ElementSigns.Progress();

    public SceneObject WorkStarted { get; } = Burst(nameof(WorkStarted), Sprays.Puff);

    public SceneObject WorkFinished { get; } = Burst(nameof(WorkFinished), Sprays.Confetti, Sprays.Shockwave);

    /// <summary>A template that plays the effects once when it is copied.</summary>
    public static SceneObject Burst(string name, params ReadOnlySpan<ParticleEffect> effects)
    {
        var burst = SceneObject.NewTemplate(name);
        foreach (var effect in effects)
            burst.AddParticles(effect);
        return burst;
    }

    private static FXEmitParameters Flight(Mesh token, Vector3 modelOffset)
    {
        var flyer = SceneObject.NewTemplate($"Flying {token.Name}");
        flyer.Add<FXObject>();
        flyer.AddPart(token, modelOffset, Parts.ToCamera, Material.Glow);
        return new FXEmitParameters
        {
            FXPrefab = flyer,
            StartSpeed = 4.2f,
            Acceleration = 5f,
            FlyUpTime = 0.18f,
            MovementTransitionLength = 0.4f,
            DirectionAmplitude = new Vector3(50f, 0f, 55f),
            ModelRotation = new Vector3(0f, 620f, 0f),
        };
    }
}
