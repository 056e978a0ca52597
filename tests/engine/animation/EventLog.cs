namespace Pierside.Tests;

/// <summary>Keeps the texts that clips send to <see cref="Note"/>.</summary>
internal sealed class EventLog : Component
{
    public string Heard = "";
    public Action? OnNote;

    public void Note(string text)
    {
        Heard += text;
        OnNote?.Invoke();
    }
}
