/*
 * Pins down how PropertyTree looks up slash-separated paths, stores defaults, merges another tree
 * and announces changes. Trees are mostly parsed from JSON and checked by writing them back, so
 * the expected texts also fix the order of keys. The framework run is there for its console, where
 * lookups leave warnings and refused keys leave errors.
 */
namespace Pierside.Tests;

public sealed class PropertyTreeTests : IDisposable
{
    private readonly FrameworkRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_literal_key_is_found_before_the_path_and_only_a_broken_tree_path_warns()
    {
        var tree = Parse("""{"a":{"b":{"v":"path"},"x":1},"a/b":{"v":"literal"}}""");

        // The literal key a/b wins over the path through a. The next lookup, a/b/v, matches no
        // literal key, so it walks a, b and v and finds the other value.
        Assert.Equal("literal", tree.GetPropertyTree("a/b")!.GetProperty("v")!.Value);
        Assert.Equal("path", tree.GetProperty("a/b/v")!.Value);
        Assert.True(tree.ContainsPropertyKey("a/x") && tree.ContainsKey("a/b") && !tree.ContainsKey("q/x"));
        Assert.Null(tree.GetProperty("q/x"));
        Assert.Null(tree.GetPropertyTree("q"));
        Assert.Null(tree.GetPropertyTree("a/q/c"));
        // Only a/q/c warns: a was found, so the message names the rest, q/c. A missing property or
        // a missing single key gives null in silence.
        Assert.Equal(["Requested path q/c cannot be resolved in property tree "], run.Console.Warnings);
    }

    [Fact]
    public void A_default_is_stored_and_a_taken_key_is_refused()
    {
        run.Console.ExpectError("with the same key 'a' already exists");
        var tree = new PropertyTree();

        // The lookup creates a and b to store the default and returns the stored property itself,
        // so setting its value changes the tree.
        tree.GetProperty("a/b", "default")!.Value = "changed";
        // Unlike the lookup above, this takes c/d as one literal key and creates no subtree.
        tree.AddOrUpdateProperty("c/d", "flat");

        Assert.Null(tree.AddProperty("a", "clash"));
        // Values are written before subtrees, so c/d comes first although it was added last.
        Assert.Equal("""{"c/d":"flat","a":{"b":"changed"}}""", Json.GetJsonFromPropertyTree(tree));
    }

    [Fact]
    public void A_merge_announces_changed_values_once_the_level_is_whole()
    {
        var tree = Parse("""{"k":1,"same":0}""");
        List<string> heard = [];
        // Recording whether the new key exists shows when the handler runs: True means the whole
        // level was merged before any value was announced.
        tree.GetProperty("k")!.ValueChangedFrom += (now, before) =>
            heard.Add($"{before}>{now} {tree.ContainsKey("new")}");
        tree.GetProperty("same")!.ValueChanged += _ => heard.Add("same");
        tree.ObjectChanged += () => heard.Add("tree");

        tree.Update(Parse("""{"k":2,"same":0,"new":3}"""));

        Assert.Equal(["1>2 True", "tree"], heard);
    }

    /// <summary>
    /// Subtrees merge key by key, and a subtree or null replaces what was there, but a plain value
    /// such as 5 does not replace a subtree. Arrays merge by position: [[]] over [1,{},3] changes
    /// only the first element.
    /// </summary>
    [Theory]
    [InlineData("""{"a":{"b":1,"c":2}}""", """{"a":{"c":3}}""", """{"a":{"b":1,"c":3}}""")]
    [InlineData("""{"a":1}""", """{"a":{"b":2}}""", """{"a":{"b":2}}""")]
    [InlineData("""{"a":{"b":1}}""", """{"a":null}""", """{"a":null}""")]
    [InlineData("""{"a":{"b":1}}""", """{"a":5}""", """{"a":{"b":1}}""")]
    [InlineData("""{"a":[1,{},3]}""", """{"a":[[]]}""", """{"a":[[],{},3]}""")]
    [InlineData("""{"a":null,"b":"x"}""", """{"a":"two, words","b":7}""", """{"a":"two, words","b":7}""")]
    public void Merging(string original, string patch, string merged)
    {
        var tree = Parse(original);

        tree.Update(Parse(patch));

        Assert.Equal(merged, Json.GetJsonFromPropertyTree(tree));
    }

    private static PropertyTree Parse(string json) => Json.GetPropertyTreeFromJson(json);
}
