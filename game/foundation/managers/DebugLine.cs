using System.Runtime.CompilerServices;

/// <summary>The coloured line that the game's classes write to the console while their debug switch is on.</summary>
public static class DebugLine
{
    public static void Write(Color color, string text) =>
        DevConsole.Colored(ConsoleChannel.Info, $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}", text);

    /// <summary>When switched on, writes the text or, given none, the name of the calling operation.</summary>
    public static void Write(bool isOn, Color color, [CallerMemberName] string text = "")
    {
        if (isOn)
            Write(color, text);
    }

    private static int ToByte(float part) => (int)(Maths.Clamp01(part) * 255f);
}
