namespace Pierside.Content;

/// <summary>
/// Something on the pier that fades, all of it together, while it stands between the camera and the player, so that
/// the player is never lost behind it.
/// </summary>
internal sealed class ClearsView : Component
{
    /// <summary>Taken as a fade begins, and given full strength as it ends, even those that have left since.</summary>
    private List<MeshRenderer> parts = [];

    /// <summary>Its lettering, which would otherwise stay over the player. Signs drawn over all stay.</summary>
    private List<OpacityGroup> boards = [];

    public float Opacity { get; private set; } = 1f;

    /// <summary>The game time at which it last stood in the way.</summary>
    public float LastInTheWay { get; set; } = float.NegativeInfinity;

    public void Show(float opacity)
    {
        if (Opacity >= 1f && opacity < 1f)
        {
            parts = Owner.GetAllBelow<MeshRenderer>(includeInactive: true);
            boards =
            [
                .. Owner.GetAllBelow<Canvas>(includeInactive: true)
                    .Where(canvas => canvas is { Mode: CanvasMode.WorldSpace, IsAlwaysOnTop: false })
                    .Select(canvas => canvas.Owner.GetOrAdd<OpacityGroup>()),
            ];
        }

        Opacity = opacity;
        foreach (var part in parts)
            part.Opacity = opacity;
        foreach (var board in boards)
            board.Opacity = opacity;
    }

    protected override void OnDisable() => Show(1f);
}
