/*
 * Checks what Copy and CopyAt duplicate, share or reset when they copy an object with its children
 * and components. Most tests fill a Stall on the shared template, copy it and compare the two by
 * identity. The rule they trace is that references to something inside the copied object lead to
 * its counterpart in the copy, while references to the outside and to assets stay as they are.
 * Stall's fields offer the many places where a reference can sit.
 */
namespace Pierside.Tests;

public sealed class CopyTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly SceneObject template = SceneObject.NewTemplate("stall");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_copy_wakes_inside_the_call_in_its_place_and_its_template_never_does()
    {
        var original = template.Add<Stall>();
        template.AddChild("shutter").IsActive = false;
        (template.Tag, template.Layer) = ("Shop", 3);
        var parent = new SceneObject("pier") { Transform = { LocalPosition = Vector3.One } };

        // The position is in world space: the parent stands at (1, 1, 1), and the copy still wakes
        // at (5, 0, 0). WokeAt is read before any step, so the wake must happen inside the call.
        var copy = template.CopyAt(new(5, 0, 0), Quaternion.Identity, parent);

        Assert.Equal(new Vector3(5, 0, 0), copy.Require<Stall>().WokeAt);
        Assert.Equal(("pier/stall(Clone)", "Shop", 3), (copy.ToString(), copy.Tag, copy.Layer));
        Assert.False(copy.FindChild("shutter")!.IsActive);
        run.Step();
        Assert.Null(original.WokeAt);
    }

    [Fact]
    public void Inner_references_lead_to_the_copy_wherever_they_are_kept()
    {
        var sign = template.AddChild("sign");
        var original = template.Add(new Stall
        {
            Sign = sign.Transform,
            Shelves = [new Shelf { Item = sign }],
            Grid = new SceneObject?[,] { { null, null }, { null, sign } },
            Prices = { [sign] = 40 },
            Lit = { sign },
            Pair = (1, sign),
        });
        // The delegate holds both a closure over the sign and a method bound to the original. Both
        // must be redirected, or calling it on the copy would rename the template's sign and count
        // the visit there.
        original.Opened = () => sign.Name = "open";
        original.Opened += original.CountVisit;

        var copy = template.Copy().Require<Stall>();
        copy.Opened!();

        var copiedSign = copy.Owner.Children[0];
        Assert.All(
            [copy.Sign!.Owner, copy.Shelves[0].Item, copy.Grid![1, 1], copy.Pair.Item],
            reference => Assert.Same(copiedSign, reference));
        // Looking up by the copied sign works only if the entry is filed under the new key, not
        // just carried over.
        Assert.Equal(40, copy.Prices[copiedSign]);
        Assert.Contains(copiedSign, copy.Lit);
        Assert.Equal(("open", 1), (copiedSign.Name, copy.Visits));
        Assert.Equal(("sign", 0), (sign.Name, original.Visits));
        Assert.Same(sign, original.Shelves[0].Item);
    }

    [Fact]
    public void Assets_and_outer_objects_are_shared_and_run_time_state_starts_afresh()
    {
        var outside = new SceneObject("outside");
        var original = template.Add(new Stall { Sign = outside.Transform, Picture = new Texture(1, 1), Patience = 0 });

        var copy = template.Copy().Require<Stall>();

        Assert.Same(outside.Transform, copy.Sign);
        Assert.Same(original.Picture, copy.Picture);
        // Patience is marked NotCopied, so the copy keeps the 10 from its own initializer instead
        // of the template's 0.
        Assert.Equal(10, copy.Patience);
    }

    [Fact]
    public void Data_that_refers_to_itself_keeps_its_shape()
    {
        var shelf = new Shelf();
        shelf.Next = shelf;
        // One shelf is reachable by three ways: both list entries and its own Next. It has to be
        // copied once, which also keeps the loop from going on for ever.
        template.Add(new Stall { Shelves = [shelf, shelf] });

        var shelves = template.Copy().Require<Stall>().Shelves;

        Assert.NotSame(shelf, shelves[0]);
        Assert.Same(shelves[0], shelves[1].Next);
    }

    [Fact]
    public void A_running_object_can_be_copied_under_itself_and_the_copy_has_a_life_of_its_own()
    {
        var original = new SceneObject("stall").Add<Stall>();
        run.Step();

        var copy = original.Owner.Copy(original.Owner).Require<Stall>();
        run.Step();

        // The copy goes under the object being copied, but must not include itself.
        Assert.Empty(copy.Owner.Children);
        // Starts is copied with the value 1 and then raised by the copy's own start, hence 2.
        Assert.Equal((1, 2), (original.Starts, copy.Starts));
    }

    private sealed class Shelf
    {
        public SceneObject? Item;
        public Shelf? Next;
    }

    private sealed class Stall : Component
    {
        public readonly Dictionary<SceneObject, int> Prices = [];
        public readonly HashSet<SceneObject> Lit = [];
        public Transform? Sign;
        public List<Shelf> Shelves = [];
        public SceneObject?[,]? Grid;
        public (int Count, SceneObject? Item) Pair;
        public Texture? Picture;
        public Action? Opened;

        [NotCopied]
        public int Patience = 10;

        public Vector3? WokeAt { get; private set; }

        public int Starts { get; private set; }

        public int Visits { get; private set; }

        public void CountVisit() => Visits++;

        /// <summary>
        /// Keeps the position seen at the wake, and stays null on a template, which does not wake.
        /// </summary>
        protected override void OnWake() => WokeAt = Transform.Position;

        protected override void OnStart() => Starts++;
    }
}
