/*
 * Run parses the arguments, answers a call for help, reports the first problem, or else passes a
 * HostOptions to the play delegate and turns its outcome into an exit code. Each option's parser
 * returns a value or calls Refuse, which records an error on the result, so a bad value reaches
 * Run as a parse error and the game does not start.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Pierside.Content;

namespace Pierside.Desktop;

/// <summary>
/// Reads the program's options, and turns whatever stops it from running into a sentence and an exit code.
/// </summary>
internal static class CommandLine
{
    private const int CannotRun = 1;
    private const int BadOption = 2;
    private const int ProgressLost = 3;
    private const int LongestSide = 8192;

    private static readonly Option<string> Data = new("--data")
    {
        HelpName = "DIR",
        Description = "Where progress and the log are kept.",
        DefaultValueFactory = _ => DefaultDataFolder,
        CustomParser = ParsePath,
    };

    private static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = $"The scene to begin with: {SceneNames}.",
        CustomParser = ParseScene,
    };

    /// <summary>
    /// Nullable, so that a missing option reads as null and not as a size of zero by zero.
    /// </summary>
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        HelpName = "WxH",
        Description = "The window's size, such as 540x960.",
        CustomParser = ParseSize,
    };

    private static readonly Option<int?> Frames = new("--frames")
    {
        HelpName = "N",
        Description = "Quit after this many frames.",
        CustomParser = ParseFrames,
    };

    private static readonly Option<string> Screenshot = new("--screenshot")
    {
        HelpName = "FILE",
        Description = "Save the last frame as a PNG file.",
        CustomParser = ParsePath,
    };

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise the result would
    /// be empty and the data would land in the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pierside");

    private static string SceneNames => string.Join(", ", SceneCatalog.All.Select(scene => scene.Name));

    /// <param name="play">Answers whether the last progress was saved.</param>
    public static int Run(string[] arguments, Func<HostOptions, bool> play)
    {
        // A plain Command has no help option of its own, so one is added here.
        var command = new Command("play.sh", "Pierside: build a summer pier, one stall at a time.")
        {
            Data, Scene, Size, Frames, Screenshot, new HelpOption(),
        };
        // Without a replacer, an argument that begins with @ is taken literally and not as the
        // name of a file of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Action is HelpAction)
            return parsed.Invoke();
        // Unmatched tokens also show up among the errors; looking at them first gives the player
        // this sentence instead of the library's.
        if (parsed.UnmatchedTokens is [var unknown, ..])
            return Fail($"There is no option \"{unknown}\"; --help lists those there are.", BadOption);
        if (parsed.Errors is [var first, ..])
            return Fail(first.Message, BadOption);

        // Only the two exceptions whose message is meant for the player are caught; others pass
        // through to the caller.
        try
        {
            var isSaved = play(new HostOptions(
                parsed.GetRequiredValue(Data),
                parsed.GetValue(Scene),
                parsed.GetValue(Size),
                parsed.GetValue(Frames),
                parsed.GetValue(Screenshot)));

            // The game has said why already, on the console and in the log.
            return isSaved ? 0 : ProgressLost;
        }
        catch (Exception error) when (error is HostException or DataFolderInUseException)
        {
            return Fail(error.Message, CannotRun);
        }
    }

    private static int Fail(string sentence, int exitCode)
    {
        Terminal.Complain(sentence);
        return exitCode;
    }

    /// <summary>
    /// A relative path is resolved against the working directory. Empty text is refused first,
    /// since GetFullPath would throw on it.
    /// </summary>
    private static string? ParsePath(ArgumentResult result) =>
        TextOf(result) is { Length: > 0 } path ? Path.GetFullPath(path) : Refuse<string>(result, "a path");

    private static string? ParseScene(ArgumentResult result) =>
        SceneCatalog.All.FirstOrDefault(scene => scene.Name == TextOf(result))?.Name
        ?? Refuse<string>(result, $"the name of a scene ({SceneNames})");

    /// <summary>
    /// "540x960" splits into 540 and 960. "540x" and "0x960" fail because one part is null, "1x2x3"
    /// because it has three parts, and "9000x100" because a side exceeds 8192.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult result) =>
        TextOf(result).Split('x', 'X').Select(Positive).ToArray() is [int width, int height]
        && Math.Max(width, height) <= LongestSide
            ? (width, height)
            : Refuse<(int, int)?>(result, $"a size such as 540x960, with sides up to {LongestSide}");

    private static int? ParseFrames(ArgumentResult result) =>
        Positive(TextOf(result)) ?? Refuse<int?>(result, "a whole number above zero");

    /// <summary>
    /// NumberStyles.None admits digits alone, so "+5" and " 5" give null, as do zero and a number
    /// too large for an int.
    /// </summary>
    private static int? Positive(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : null;

    private static string TextOf(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// The default it returns is never used as a value, because Run stops at the recorded error
    /// before it reads any option. The cast holds as long as these parsers are attached to options
    /// and not to bare arguments.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {wanted}, not \"{TextOf(result)}\".");
        return default;
    }
}
