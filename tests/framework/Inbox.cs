namespace Pierside.Tests;

/// <summary>Notes its wake and the messages that it gets.</summary>
internal sealed class Inbox : Component
{
    public List<string> Received = [];

    public void Receive(string text) => Received.Add(text);

    protected override void OnWake() => Received.Add("woken");
}
