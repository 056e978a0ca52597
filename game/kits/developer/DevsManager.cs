/// <summary>A scene's one place for developers' settings, of which there are none yet.</summary>
public sealed class DevsManager : Singleton<DevsManager>
{
    public override void Initialize()
    {
    }
}
