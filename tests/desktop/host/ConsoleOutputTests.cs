namespace Pierside.Desktop.Tests;

public class ConsoleOutputTests
{
    [Theory]
    [InlineData("a <color=#FF8000>b</color> c", "a \e[38;2;255;128;0mb\e[39m c", "a b c")]
    [InlineData("<color=red>a<color=#0000ffff>b</color>c</color>", "\e[31ma\e[38;2;0;0;255mb\e[31mc\e[39m", "abc")]
    [InlineData("<color=green>never closed", "\e[32mnever closed\e[39m", "never closed")]
    [InlineData("</color>List<int>", "\e[39mList<int>", "List<int>")]
    public void Colour_tags_become_escape_codes_or_vanish(string text, string colored, string plain) =>
        Assert.Equal((colored, plain), (ColorTags.ToAnsi(text), ColorTags.Strip(text)));

    [Fact]
    public void The_log_begins_with_what_was_said_before_it_opened_and_keeps_the_last_runs()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("game.log"), "last run");
        using var log = new LogFile(folder.Path);

        DevConsole.Warning("<color=red>early</color>");
        log.Open();

        Assert.EndsWith("Warning early\n", File.ReadAllText(folder.PathOf("game.log")));
        Assert.Equal("last run", File.ReadAllText(folder.PathOf("game.previous.log")));
    }

    [Fact]
    public void An_endless_log_stays_small_and_ends_with_its_newest_line()
    {
        using var folder = new TemporaryFolder();
        using var log = new LogFile(folder.Path);
        log.Open();

        for (var i = 0; i < 50; i++)
            DevConsole.Info(new string('x', LogFile.MostBytes / 10));
        DevConsole.Info("newest");

        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.MostBytes);
        Assert.EndsWith("newest\n", File.ReadAllText(folder.PathOf("game.log")));
    }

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
        if (File.Exists(folder.PathOf(obstacle)))
            File.Delete(folder.PathOf(obstacle));
        else
            Directory.Delete(folder.PathOf(obstacle), recursive: true);
        DevConsole.Info("kept");
        DevConsole.Info("kept too");

        Assert.Single(console.Errors, line => line.StartsWith($"The log cannot be written to {data}"));
        Assert.Single(console.Infos, line => line.StartsWith("The log is written again."));
        Assert.Matches(
            @"^.* kept\n.* The log is written again\..*\n.* kept too\n$",
            File.ReadAllText(Path.Combine(data, "game.log")));
    }
}
