namespace Pierside.Content;

/// <summary>
/// Lights the ring round the player's feet as the mat that they stand on lights up, since the player's own figure and
/// the mat's plate may hide the mat itself. It sits beside the collider that touches the mats' triggers.
/// </summary>
internal sealed class FeetLight : Component
{
    private static readonly Color Lit = Palette.Sunshine;

    public Material Paint = null!;

    [NotCopied] private readonly HashSet<DeckMat> mats = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<DeckMat>() is { } mat)
            mats.Add(mat);
    }

    protected override void OnTriggerExit(Collider other) =>
        mats.RemoveWhere(mat => !mat.IsAlive() || mat.Owner == other.Owner);

    protected override void OnLateFrame()
    {
        var shine = 0f;
        foreach (var mat in mats)
            shine = MathF.Max(shine, mat.Shine);
        var tint = Color.Lerp(Color.White, Lit, shine);
        if (Paint.Color != tint)
            Paint.Color = tint;
    }
}
