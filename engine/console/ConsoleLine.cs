namespace Pierside.Engine;

/// <summary>One message on the console. Its text may hold <c>&lt;color=#RRGGBB&gt;</c> tags.</summary>
/// <param name="Context">What the message is about, usually a scene object or a component.</param>
public readonly record struct ConsoleLine(ConsoleChannel Channel, string Text, object? Context);
