/*
 * Feeds generated input to Json and lets System.Text.Json judge the outcome. Three kinds of input
 * are drawn: valid documents, typed records, and documents damaged by random edits. The generators
 * are static fields built on one another, and since static initializers run in textual order, each
 * must stand below those it uses. Samples draws from them with a fixed seed, so a failure can be
 * repeated.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using PlatformJson = System.Text.Json.JsonSerializer;

namespace Pierside.Tests;

public sealed class JsonPropertyTests : IDisposable
{
    private const string Punctuation = "{}[]\":,\\u0-.e tn";

    /// <summary>
    /// The last two ranges leave out U+D800 to U+DFFF, because a lone surrogate cannot be encoded
    /// in UTF-8 and would not survive the platform's serializer.
    /// </summary>
    private static readonly Gen<char> Character = Gen.OneOf(
        Gen.Char[Punctuation], Gen.Char['\0', '\u00ff'], Gen.Char['\0', '\ud7ff'], Gen.Char['\ue000', '\uffff']);

    private static readonly Gen<string> Text = Gen.String[Character, 0, 8];
    /// <summary>
    /// At least one character long, since the parser rejects an empty key.
    /// </summary>
    private static readonly Gen<string> Key = Gen.String[Character, 1, 4];

    private static readonly Gen<object?> Scalar = Gen.OneOf(
        Text.Select(text => (object?)text),
        Gen.Long.Select(number => (object?)number),
        Gen.Double[-1e30, 1e30].Select(number => (object?)number),
        Gen.Bool.Select(truth => (object?)truth),
        Gen.Const((object?)null));

    /// <summary>Written by the platform's serializer, which also judges what we make of it.</summary>
    private static readonly Gen<string> Document = Container(depth: 3).Select(value => PlatformJson.Serialize(value));

    private readonly FrameworkRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Any_document_keeps_its_data_when_read_and_written()
    {
        foreach (var document in Samples(Document, 1000))
        {
            // Pretty printing is on, so the added whitespace has to survive being parsed again.
            var written = Rewrite(document);

            // The comparison ignores the order of members, which is needed because the writer puts
            // plain values before containers. The document is passed along as the failure message.
            Assert.True(JsonNode.DeepEquals(JsonNode.Parse(document), JsonNode.Parse(written)), document);
            // A second pass must change nothing, not even the formatting.
            Assert.Equal(written, Rewrite(written));
        }

        static string Rewrite(string text) =>
            Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text), prettyPrint: true);
    }

    [Fact]
    public void Any_record_is_read_back_as_it_was_written()
    {
        // The platform skips fields by default. Without this option both sides would be "{}" and
        // the test would pass whatever was read.
        var options = new JsonSerializerOptions { IncludeFields = true };
        foreach (var record in Samples(Records(depth: 2), 500))
        {
            var readBack = Json.DeserializeFromString<Record>(Json.SerializeToString(record));

            Assert.Equal(PlatformJson.Serialize(record, options), PlatformJson.Serialize(readBack, options));
        }
    }

    [Fact]
    public void Mangled_text_gives_a_tree_or_the_parsers_own_error()
    {
        // These two mistakes are logged while parsing goes on, so mangled text may cause them
        // without an exception.
        run.Console.ExpectError("is not a proper unescaped value");
        run.Console.ExpectError("already exists in the property tree");
        var edits = Gen.Select(Gen.Int[0, 9999], Gen.Int[0, 3], Gen.String[Character, 0, 2]).Array[1, 4];

        // The nested class Record hides the xUnit class of that name, hence the qualified call. It
        // returns null when nothing was thrown. The query is lazy and runs when the set is built
        // below.
        var outcomes = Samples(Gen.Select(Document, edits, Mangle), 10_000)
            .Select(text => Xunit.Record.Exception(() => Json.GetPropertyTreeFromJson(text))?.GetType());

        // Equality of sets demands both outcomes: some texts must still parse, some must fail, and
        // no other exception type may appear.
        Assert.Equal(new HashSet<Type?> { null, typeof(InvalidJsonFormatException) }, outcomes.ToHashSet());
    }

    /// <summary>The same values in every run, on the test's own thread.</summary>
    private static IEnumerable<T> Samples<T>(Gen<T> generator, int count)
    {
        // The generator state is shared by all draws and moves on with each, so enumerating the
        // result a second time would give different values.
        var random = new PCG(stream: 1, seed: 2030);
        return Enumerable.Range(0, count).Select(_ => generator.Generate(random, null, out var _));
    }

    private static string Mangle(string text, (int At, int Cut, string Insert)[] edits) =>
        edits.Aggregate(text, (text, edit) =>
        {
            // The remainder may equal the length, which appends. For "[1]", At 7 gives 7 % 4 = 3,
            // the end; At 6 gives 2, and a Cut of 3 is then limited to the one character left.
            var at = edit.At % (text.Length + 1);
            return text[..at] + edit.Insert + text[Math.Min(text.Length, at + edit.Cut)..];
        });

    private static Gen<object?> Container(int depth)
    {
        // Scalar is listed twice so that about one value in three is a container. At depth 0 the
        // recursion ends.
        var value = depth == 0 ? Scalar : Gen.OneOf(Scalar, Scalar, Container(depth - 1));
        // Only the outermost list, at depth 3, may have up to 12 elements.
        return Gen.OneOf(
            value.List[0, depth == 3 ? 12 : 4].Select(list => (object?)list),
            Gen.Dictionary(Key, value)[0, 4].Select(map => (object?)map));
    }

    /// <summary>
    /// Dividing at most six digits by 100 gives numbers such as 9999.99, which a float can carry
    /// through text and back unchanged. One letter and one list of texts are each used for two
    /// fields, so both ways of storing them see the same data.
    /// </summary>
    private static Gen<Record> Records(int depth) => Gen.Select(
        Character,
        Gen.Long,
        Gen.Int[-999_999, 999_999],
        Text.Null().List[0, 4],
        Gen.Dictionary(Character, Gen.Enum<DayOfWeek>())[0, 3],
        depth == 0 ? Gen.Const(() => new List<Record?>()) : Records(depth - 1).Null().List[0, 3],
        (letter, whole, hundredths, texts, days, children) => new Record
        {
            letter = letter,
            quotedLetter = letter,
            whole = whole,
            single = hundredths / 100f,
            real = hundredths / 100.0,
            texts = texts,
            textArray = [.. texts],
            days = days,
            children = children,
        });

    private sealed class Record
    {
        public char letter;

        [SerializeToJsonAsString]
        public char quotedLetter;

        public long whole;
        public float single;
        public double real;
        public List<string?>? texts;
        public string?[]? textArray;
        public Dictionary<char, DayOfWeek>? days;
        public List<Record?>? children;
    }
}
