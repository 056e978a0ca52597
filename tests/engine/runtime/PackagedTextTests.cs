/*
 * Checks that PackagedText finds a file by its path with or without the extension, and returns
 * null for partial names, wildcards and paths that lead out of the packaged folder.
 */
namespace Pierside.Tests;

public class PackagedTextTests
{
    [Theory]
    [InlineData("Core/config", "inside")]
    [InlineData("Core/config.json", "inside")]
    [InlineData("Core/conf", null)]
    [InlineData("Core/*", null)]
    [InlineData("Other/config", null)]
    [InlineData("../packaged.txt", null)]
    [InlineData("Core/../../packaged", null)]
    [InlineData("{root}/packaged.txt", null)]
    public void A_text_is_found_by_its_name_and_only_inside_the_folder(string name, string? text)
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.PathOf("packaged/Core"));
        File.WriteAllText(folder.PathOf("packaged/Core/config.json"), "inside");
        // Lies beside the packaged folder, so a name that escapes would return "outside" instead
        // of null.
        File.WriteAllText(folder.PathOf("packaged.txt"), "outside");
        using var run = new TestRun(configure: options => options with { PackagedFolder = folder.PathOf("packaged") });

        // Attribute arguments must be constants, so the absolute path is filled in here.
        Assert.Equal(text, PackagedText.Load(name.Replace("{root}", folder.Path)));
    }
}
