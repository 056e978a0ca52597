/// <summary>Fires a trigger of its object's animator when the object's <see cref="ClickTrigger"/> is clicked.</summary>
public sealed class PlayAnim : Component
{
    public string parameterName = "";

    protected override void OnStart() =>
        Owner.Require<ClickTrigger>().Clicked.Add(() => Owner.Require<Animator>().SetTrigger(parameterName));
}
