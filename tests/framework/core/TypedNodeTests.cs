/*
 * Checks typed config nodes: objects that Config deserializes from a subtree, hands out again
 * while they are held, and updates in place when a patch arrives. Tests fetch a Shop, merge a
 * patch through the Patch helper and look at the same object afterwards. A patch that does not fit
 * must leave the node as it was and log one error.
 */
namespace Pierside.Tests;

public sealed class TypedNodeTests : IDisposable
{
    private readonly FrameworkRun run = new();

    /// <summary>
    /// Under bad, stalls is a number where Shop has a list, so that node cannot be deserialized.
    /// </summary>
    private readonly Config config = new(Json.GetPropertyTreeFromJson("""
        {"shop":{"price":5,"title":"Ices","stalls":[{"level":1}],"slots":[1,2],"stock":{"cones":3}},"bad":{"stalls":7}}
        """));

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_patch_updates_a_held_node_and_its_parts_in_place()
    {
        var shop = config.GetDeserializedPropertyTree<Shop>("shop");
        // The first stall is kept to prove later that the patch changed this object instead of
        // making a new one.
        var (firstStall, updates) = (shop.stalls[0], 0);
        shop.UpdatedExternally += () => updates++;

        Patch("""
            {"price":6,"title":null,"stalls":[{"level":2},{"level":9}],"slots":[7],"stock":{"cups":1},"annex":{}}
            """);

        Assert.Same(shop, config.GetDeserializedPropertyTree<Shop>("shop"));
        Assert.Same(firstStall, shop.stalls[0]);
        // One patch gives one notification, however many fields it touched.
        Assert.Equal(1, updates);
        // The list grows from one stall to two. The array keeps its length, so [7] over [1,2]
        // gives [7,2]; the dictionary keeps cones and gains cups; annex was null and is created
        // with level 0.
        Assert.Equal(
            """{"price":6,"title":null,"stalls":[{"level":2},{"level":9}],"slots":[7,2],"stock":{"cones":3,"cups":1},"""
            + "\"annex\":{\"level\":0}}",
            Json.SerializeToString(shop));
    }

    /// <summary>
    /// The rows are three elements for an array of two, a field that Shop lacks, and an object
    /// where the list belongs.
    /// </summary>
    [Theory]
    [InlineData("""{"slots":[7,8,9]}""", "Dynamic expansion of arrays is not supported")]
    [InlineData("""{"colour":1}""", "Could not find field `colour`")]
    [InlineData("""{"stalls":{"first":{}}}""", "does not fit its node")]
    public void A_patch_that_does_not_fit_is_logged_and_changes_nothing(string patch, string error)
    {
        run.Console.ExpectError(error);
        var shop = config.GetDeserializedPropertyTree<Shop>("shop");
        // Taken as text because the node itself is changed in place, so a second reference would
        // show the same state.
        var before = Json.SerializeToString(shop);

        Patch(patch);

        Assert.Single(run.Console.Errors);
        Assert.Equal(before, Json.SerializeToString(shop));
    }

    [Fact]
    public void A_missing_or_malformed_node_has_its_defaults_whatever_type_was_asked_for_before()
    {
        run.Console.ExpectError("Json deserialization exception.");
        var missing = config.GetDeserializedPropertyTree<Shop>("missing");

        Assert.Same(missing, config.GetDeserializedPropertyTree<Shop>("missing"));
        // Shop was asked for under this key before, yet no type clash is logged; the single error
        // counted below comes from the bad node.
        Assert.True(config.GetDeserializedPropertyTree<DiagnosticsConfig>("missing").throwExceptions);
        Assert.Equal(1, config.GetDeserializedPropertyTree<Shop>("bad").price);
        Assert.Single(run.Console.Errors);
        // Keeps the node reachable to the end; otherwise the collector could take it after its
        // last use, and the checks need it held.
        GC.KeepAlive(missing);
    }

    [Fact]
    public void Asking_for_a_node_as_another_type_is_logged_and_answered()
    {
        run.Console.ExpectError("is incompatible with instance cache");
        var shop = config.GetDeserializedPropertyTree<Shop>("shop");

        Assert.NotNull(config.GetDeserializedPropertyTree<DiagnosticsConfig>("shop"));
        Assert.Single(run.Console.Errors);
        GC.KeepAlive(shop);
    }

    private void Patch(string shop) => config.Update(Json.GetPropertyTreeFromJson($$"""{"shop":{{shop}}}"""));

    public sealed class Stall
    {
        public int level;
    }

    public sealed class Shop : ConfigNode
    {
        /// <summary>
        /// These initial values are the defaults that a missing or malformed node shows, such as
        /// price 1.
        /// </summary>
        public int price = 1;
        public string? title;
        public List<Stall> stalls = [];
        public int[] slots = [];
        public Dictionary<string, int> stock = [];
        public Stall? annex;

        public override string Key => "shop";
    }
}
