/*
 * Follows a line from DevConsole to the places where it is shown: terminals with and without
 * colour, and the log file. Terminal and LogFile listen from construction until they are disposed,
 * so the tests create them first, then speak, then read the writers or files. LogFile keeps what
 * is said before Open and writes it once opened. The later tests put something in the log's way,
 * such as a file, a folder or a full disk, and check what it holds afterwards.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Pierside.Desktop.Tests;

public class ConsoleOutputTests
{
    /// <summary>
    /// The channel's name is padded to seven characters, the length of "Warning", so that the texts
    /// line up.
    /// </summary>
    private const string Stamp = @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} (Info   |Warning|Error  ) ";
    private const string GaveUp = "[plumo] Could not fetch queue data after 3 failed attempts.";

    /// <summary>
    /// #FF8000 becomes 255;128;0, as FF is 255 and 80 is 128 in hexadecimal; a colour that cannot
    /// be read leaves the text plain. Control characters come out as \x and two hex digits, so
    /// escape is \x1b, while tabs and line breaks pass. Tags in the text, and a \x1b that was typed
    /// as four characters, stay as they are.
    /// </summary>
    [Theory]
    [InlineData(ConsoleChannel.Info, "#FF8000", "a b", "\e[38;2;255;128;0ma b\e[39m", null)]
    [InlineData(ConsoleChannel.Info, "red", "<color=#0000ff>b</color>", "\e[31m<color=#0000ff>b</color>\e[39m", null)]
    [InlineData(ConsoleChannel.Info, "#nonsense", "a", "a", null)]
    [InlineData(
        ConsoleChannel.Warning, null, "</color>List<int>", "\e[38;2;255;210;63mwarning:\e[39m </color>List<int>", null)]
    [InlineData(
        ConsoleChannel.Error,
        null,
        "\0\e]0;x\a\e[2J\r\u007f\u0085\u009b!",
        "\e[38;2;255;107;107merror:\e[39m \\x00\\x1b]0;x\\x07\\x1b[2J\\x0d\\x7f\\x85\\x9b!",
        "\\x00\\x1b]0;x\\x07\\x1b[2J\\x0d\\x7f\\x85\\x9b!")]
    [InlineData(ConsoleChannel.Info, null, "tab\tand\nnext: é ü 日本 🙂 C:\\x1b", "tab\tand\nnext: é ü 日本 🙂 C:\\x1b", null)]
    /// <param name="plain">What the plain terminal and the log show after the label, when it is not the text.</param>
    public void Lines_are_shown_as_written_with_only_their_writers_colour_and_no_control_characters(
        ConsoleChannel channel, string? color, string text, string colored, string? plain)
    {
        using var folder = new TemporaryFolder();
        var (inColor, withoutColor) = (new StringWriter(), new StringWriter());
        // Both streams of a terminal share a writer, so the check need not know which of them a
        // channel uses.
        using (new Terminal((inColor, true), (inColor, true)))
        using (new Terminal((withoutColor, false), (withoutColor, false)))
        using (var log = new LogFile(folder.Path))
        {
            log.Open();
            if (color is null)
                Writer(channel)(text, null);
            else
                DevConsole.Colored(channel, color, text);
        }

        // Rows without control characters leave this null, since the text is then shown unchanged.
        plain ??= text;
        var label = channel == ConsoleChannel.Info ? "" : $"{channel.ToString().ToLowerInvariant()}: ";
        Assert.EndsWith(colored + "\n", inColor.ToString());
        Assert.EndsWith(label + plain + "\n", withoutColor.ToString());
        // Read only after the block has disposed the log, so the file is complete.
        Assert.EndsWith($"{channel,-7} {plain}\n", File.ReadAllText(folder.PathOf("game.log")));
    }

    [Fact]
    public void The_log_begins_with_what_was_said_before_it_opened_and_keeps_the_last_runs()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("game.log"), "last run");
        using var log = new LogFile(folder.Path);

        // Said between construction and Open, when there is no file of this run yet.
        DevConsole.Colored(ConsoleChannel.Warning, "red", "early");
        log.Open();

        Assert.EndsWith("Warning early\n", File.ReadAllText(folder.PathOf("game.log")));
        // Opening moves the old log aside and does not append to it.
        Assert.Equal("last run", File.ReadAllText(folder.PathOf("game.previous.log")));
    }

    [Fact]
    public void An_endless_log_stays_small_and_ends_with_its_newest_line()
    {
        using var folder = new TemporaryFolder();
        using var log = new LogFile(folder.Path);
        log.Open();

        // Fifty lines of a tenth of the limit come to five times the limit.
        for (var i = 0; i < 50; i++)
            DevConsole.Info(new string('x', LogFile.MostBytes / 10));
        DevConsole.Info("newest");

        // Counts every file in the folder: the current log and one previous log may each reach the
        // limit.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.MostBytes);
        Assert.EndsWith("newest\n", File.ReadAllText(folder.PathOf("game.log")));
    }

    /// <summary>
    /// In the first row a file has the name of the folder that the log needs. In the second a
    /// folder that is not empty has the name to which the old log is to be moved.
    /// </summary>
    [Theory]
    [InlineData("data", "data")]
    [InlineData("data/game.log data/game.previous.log/inside", "data/game.previous.log")]
    public void A_log_that_cannot_be_written_says_so_once_and_goes_on_once_it_can(string files, string obstacle)
    {
        using var folder = new TemporaryFolder();
        using var console = new ConsoleRecorder();
        foreach (var file in files.Split(' ').Select(folder.PathOf))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "last run\n");
        }

        var data = folder.PathOf("data");
        using var log = new LogFile(data);

        log.Open();
        DevConsole.Info("lost");
        DevConsole.Info("lost too");
        // The obstacle is a file in one row and a folder in the other, which need different calls.
        if (File.Exists(folder.PathOf(obstacle)))
            File.Delete(folder.PathOf(obstacle));
        else
            Directory.Delete(folder.PathOf(obstacle), recursive: true);
        // The first line that can be written again also brings the notice, which therefore stands
        // after it.
        DevConsole.Info("kept");
        DevConsole.Info("kept too");

        // Opening and two lines fail, yet only one error is shown.
        Assert.Single(console.Errors, line => line.StartsWith($"The log cannot be written to {data}"));
        Assert.Single(console.Infos, line => line.StartsWith("The log is written again."));
        // Without the multiline option the pattern covers the whole file, and a dot does not cross
        // line breaks. The log thus holds just these three lines, with neither the lost ones nor
        // "last run".
        Assert.Matches(
            @"^.* kept\n.* The log is written again\..*\n.* kept too\n$",
            File.ReadAllText(Path.Combine(data, "game.log")));
    }

    [Fact]
    public void A_servers_answer_reaches_the_terminal_and_the_log_as_text()
    {
        // Would set the window title, clear the screen and turn the text red if a terminal got it
        // unchanged.
        const string Answer = "\e]0;TITLE\a\e[2J\e[1;31mRED\e[0m <color=#00FF00>tag</color>";
        const string Shown = @"\x1b]0;TITLE\x07\x1b[2J\x1b[1;31mRED\x1b[0m <color=#00FF00>tag</color>";
        using var server = new ScriptedServer
        {
            Script = (_, client) => client.WriteAsync(Encoding.ASCII.GetBytes(Answer + "\r\n\r\n")).AsTask(),
        };
        using var folder = new TemporaryFolder();
        var terminal = new StringWriter();
        using (new Terminal((new StringWriter(), true), (terminal, true)))
        using (var log = new LogFile(folder.Path))
        {
            log.Open();
            // The game takes only a port for its local server, so the scripted server's port is
            // enough to make it the one that answers.
            var port = new Uri(server.Url).Port;
            using var game = TestGame.Start(
                configure: options => options with { LocalServer = (_, _) => Task.FromResult(port) },
                expectedErrors: [GaveUp]);
            // Comes after the third failed attempt, so by then the three warnings have been
            // written.
            game.RunUntil(() => game.Console.Errors.Contains(GaveUp));
        }

        // The same three warnings, each with the answer quoted whole and no escape code of its own.
        var warning = $@"\[plumo\] No response came: [^\e\a\n]*{Regex.Escape(Shown)}[^\e\a\n]*$";
        var labelled = $@"^\e\[38;2;255;210;63mwarning:\e\[39m {warning}";
        Assert.Equal(3, Regex.Count(terminal.ToString(), labelled, RegexOptions.Multiline));
        var logged = File.ReadAllText(folder.PathOf("game.log"));
        Assert.Equal(3, Regex.Count(logged, $"^{Stamp}{warning}", RegexOptions.Multiline));
        // The class leaves out \x0a, so line breaks are the only control characters allowed in
        // this log.
        Assert.DoesNotMatch(@"[\x00-\x09\x0b-\x1f\x7f-\x9f]", logged);
    }

    [Fact]
    public async Task After_a_write_that_a_full_disk_cut_short_the_next_line_starts_on_a_line_of_its_own()
    {
        // 131,072 characters.
        const int Longest = 1 << 17;
        using var disk = await SmallDisk.Mount();
        using (var log = new LogFile(disk.Path))
        {
            log.Open();
            DevConsole.Info("before");
            disk.Fill();

            // Longer than the disk, so only part of it fits: the rest of the page that the log has begun.
            DevConsole.Info(new string('x', Longest));
            // Room has to return before "after" is said, as that line is the one that sets the log
            // going again.
            disk.Free();
            DevConsole.Info("after");
        }

        // Drops the empty piece behind the last line break.
        var lines = File.ReadAllText(Path.Combine(disk.Path, "game.log")).Split('\n')[..^1];
        Assert.All(lines, line => Assert.Matches($"^{Stamp}", line));
        var said = lines.Select(line => Regex.Replace(line, $"^{Stamp}", "")).ToList();
        // The cut line holds nothing but x. Had "after" been joined to it, the trimmed text would
        // not be empty and nothing would match.
        Assert.Single(said, text => text.StartsWith('x') && text.Trim('x') == "" && text.Length < Longest);
        Assert.Equal(
            ["before", "after", "The log is written again. What was said while it could not be is not in it."],
            said.Where(text => !text.StartsWith('x')));
    }

    /// <summary>
    /// Gives the method that writes to a channel in its usual manner, for rows that name no colour;
    /// anything but a warning or an error goes to Info.
    /// </summary>
    private static Action<string, object?> Writer(ConsoleChannel channel) => channel switch
    {
        ConsoleChannel.Warning => DevConsole.Warning,
        ConsoleChannel.Error => DevConsole.Error,
        _ => DevConsole.Info,
    };
}
