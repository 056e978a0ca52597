/*
 * Answers requests for an advertising identifier on the main thread. The first answer reads the
 * identifier from its file or makes and saves one, and later answers reuse it from memory.
 */
namespace Pierside.Device.Simulated;

/// <summary>A random identifier, made when it is first asked for and then kept in the data folder.</summary>
public sealed class SimulatedAdvertisingIdentifier(string dataFolder, bool isTrackingEnabled) : IAdvertisingIdentifier
{
    private readonly MainThread mainThread = Runtime.Current.MainThread;
    private readonly string path = Path.Combine(dataFolder, "advertising-id.txt");

    public bool IsSupported { get; set; } = true;

    private string Identifier => field ??= LoadOrMake().ToString();

    /// <summary>
    /// When this returns false, onAnswer is not called at all.
    /// </summary>
    public bool Request(AdvertisingIdentifierHandler onAnswer)
    {
        if (IsSupported)
            mainThread.Post(() => onAnswer(Identifier, isTrackingEnabled, error: ""));
        return IsSupported;
    }

    private Guid LoadOrMake()
    {
        // Made up front so that there is an identifier to return even if the file cannot be read
        // or written. A file without a valid GUID is overwritten.
        var made = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept;

            File.WriteAllText(path, $"{made}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DevConsole.Warning($"The advertising identifier cannot be saved, so it lasts one run: {error.Message}");
        }

        return made;
    }
}
