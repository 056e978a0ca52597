namespace Pierside.Content;

/// <summary>Opens a mark on the deck for as long as its element has something for the player to do.</summary>
internal sealed class StandingMark : Component
{
    private const float OpeningsPerSecond = 5f;
    private const float DegreesPerSecond = 30f;

    public InteractiveElement Element = null!;
    public Transform Mark = null!;

    /// <summary>Turns while the mark is open.</summary>
    public Transform Border = null!;

    private float openness;

    private bool IsWanted => Element.interactionState switch
    {
        InteractiveElement.State.Idle or InteractiveElement.State.Interacting => true,
        _ => Element.attentionStatus is { IsActive: true } || Element.progressionStatus is { IsActive: true },
    };

    protected override void OnStart() => Mark.LocalScale = Vector3.Zero;

    protected override void OnFrame()
    {
        if (!IsWanted && openness == 0f)
            return;

        openness = Maths.MoveToward(openness, IsWanted ? 1f : 0f, OpeningsPerSecond * Clock.FrameTime);
        Mark.LocalScale = new Vector3(openness);
        Border.Turn(Vector3.UnitY * DegreesPerSecond * Clock.FrameTime);
    }
}
