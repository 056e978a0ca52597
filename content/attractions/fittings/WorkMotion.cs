namespace Pierside.Content;

/// <summary>Moves a part, such as a handle, for as long as the player works at the element on this object.</summary>
internal sealed class WorkMotion : ElementLook
{
    private const string Worked = nameof(Worked);

    public Animator Part = null!;

    protected override string WarningPrefix => $"{nameof(WorkMotion)} on ";

    public static WorkMotion Of(SceneObject part, Clip loop) =>
        new() { Part = part.Add(new Animator { Graph = new AnimatorGraph(Clip.Pose("Still")).While(Worked, loop) }) };

    public override void CallStartInteraction() => Part.SetBool(Worked, true);

    public override void CallCompleteInteraction() => Part.SetBool(Worked, false);

    public override void CallSetIdleAndReady() => Part.SetBool(Worked, false);
}
