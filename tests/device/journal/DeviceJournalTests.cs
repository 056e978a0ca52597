/*
 * Checks the journal that a simulated device keeps as lines of JSON in the data folder of the run.
 * Tests write records through the device, make them reach the disk with Flush or by restarting the
 * run, and only then read the files back. Full files move their records on to device.old.jsonl, so
 * the older records are read from there first.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Pierside.Device.Simulated;

namespace Pierside.Tests;

public sealed class DeviceJournalTests : IDisposable
{
    /// <summary>
    /// German writes decimals with a comma, so a price formatted by the current culture would come
    /// out as 2,5 and break the JSON.
    /// </summary>
    private readonly TestRun run =
        new(configure: options => options with { Culture = CultureInfo.GetCultureInfo("de-DE") });

    private string FilePath => Path.Combine(run.DataFolder, "device.jsonl");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_record_is_one_line_of_json_that_is_there_when_the_run_ends()
    {
        // The leftover has no line break at its end. The next record must still start on a line of
        // its own, which makes three lines in all.
        File.WriteAllText(FilePath, """{"cut off""");
        var device = new SimulatedDevice();
        Dictionary<string, object> numbers = new() { ["price"] = 2.5f, ["odd"] = double.NaN, ["ids"] = (int[])[1, 2] };

        device.Journal.Write("shop", "buy", ("name", "two\n\"lines\""), ("numbers", numbers), ("gift", true));
        device.Journal.Write("shop", "brag", ("text", new string('x', 2 << 20)));
        // There is no Flush before this: ending the run has to write out what is still waiting.
        run.Restart();

        var lines = File.ReadAllLines(FilePath);
        Assert.Equal(3, lines.Length);
        Assert.Equal(
            """{"time":"2030-06-01T10:00:00Z","source":"shop","call":"buy","name":"two\n\"lines\"","numbers":"""
            + """{"price":2.5,"odd":"NaN","ids":[1,2]},"gift":true}""",
            lines[1]);
        Assert.True((int)JsonNode.Parse(lines[2])!["omittedBytes"]! > 2 << 20);
    }

    [Fact]
    public void A_full_journal_loses_its_oldest_records_and_keeps_the_rest_in_order()
    {
        var journal = new SimulatedDevice().Journal;

        // About 4 MB of text goes into two files of at most 1,048,576 bytes each, so roughly half
        // or more must be dropped.
        for (var i = 0; i < 400; i++)
            journal.Write("test", "fill", ("number", i), ("text", new string('x', 10_000)));
        journal.Flush();

        string[] files = [Path.Combine(run.DataFolder, "device.old.jsonl"), FilePath];
        int[] kept = [.. files.SelectMany(File.ReadLines).Select(line => (int)JsonNode.Parse(line)!["number"]!)];
        Assert.Equal(files.Order(), Directory.GetFiles(run.DataFolder, "device*").Order());
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1 << 20));
        // The numbers kept must run without a gap up to 399, so only the oldest may go.
        Assert.Equal(Enumerable.Range(400 - kept.Length, kept.Length), kept);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning_and_is_used_again_once_it_can()
    {
        var journal = new SimulatedDevice().Journal;
        // A folder in place of the file makes writing to it fail.
        Directory.CreateDirectory(FilePath);

        journal.Write("test", "lost");
        journal.Write("test", "lost");
        journal.Flush();
        Directory.Delete(FilePath);
        journal.Write("test", "kept");
        journal.Flush();
        run.Step();

        Assert.Contains("device.jsonl", Assert.Single(run.Console.Warnings));
        // Records lost during the failure are not written later.
        Assert.Contains("kept", Assert.Single(File.ReadLines(FilePath)));
    }
}
