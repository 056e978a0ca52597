/// <summary>Takes the analytics wrapper's answer to <see cref="FirebaseBinding.RequestAppInstanceId"/>.</summary>
public sealed class FirebaseManager : Component
{
    static FirebaseManager() => RunState.OnReset(() => AppInstanceId = null);

    public static string? AppInstanceId { get; set; }

    public void AppInstanceIdReceived(string value) => AppInstanceId = value;
}
