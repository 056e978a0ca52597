/*
 * Checks how Json maps typed values to text and back. Writing compares the text of one value with
 * a literal, while Reading parses text into a requested type and writes the result out again, so
 * that a single expected string covers both directions. The remaining tests deal with values that
 * cannot be mapped, with the type tag written for abstract fields and with fields of unknown type.
 * The classes nested at the end are the data these tests work on, and their attributes and field
 * order decide the expected texts.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Pierside.Tests;

public sealed class JsonMappingTests : IDisposable
{
    /// <summary>
    /// A nested type is named with a plus sign after its enclosing class, followed by the assembly
    /// name. Renaming the class, the namespace or the test assembly means changing this too.
    /// </summary>
    private const string CatTag = "Pierside.Tests.JsonMappingTests+Cat, Pierside.Framework.Tests";

    /// <summary>
    /// German writes a decimal comma, so a number formatted by the run's culture would come out as
    /// 1,50 instead of the expected 1.50.
    /// </summary>
    private readonly FrameworkRun run = new(culture: "de-DE");

    /// <summary>
    /// Characters and enum values are written as numbers ('A' gives 65, Tuesday gives 2), but an
    /// enum used as a dictionary key is written by name. The fields of Cat come before the one
    /// inherited from Pet. A double keeps 15 significant digits, as the row for 1.0 / 3 shows.
    /// </summary>
    public static TheoryData<object?, string> Values => new()
    {
        { new Cat { name = "" }, """{"event_type":0,"secret":1,"name":""}""" },
        { new object?[] { 'A', true, DayOfWeek.Tuesday, null, 1.50m }, "[65,true,2,null,1.50]" },
        { new object[] { 0.1f, 1.0 / 3, 0.0001, 0.00001, 1e15 }, "[0.1,0.333333333333333,0.0001,1E-05,1E+15]" },
        { new DateTime(2021, 3, 5, 14, 7, 9), "\"2021-03-05T14:07:09\"" },
        { new[,] { { 1, 2 }, { 3, 4 } }, "[[1,2],[3,4]]" },
        { new Dictionary<DayOfWeek, int> { [DayOfWeek.Friday] = 1 }, """{"Friday":1}""" },
        { new Quoted(), """{"day":"Sunday","count":"0"}""" },
    };

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows are enumerated only when the test runs, because objects such as Cat cannot be
    /// serialized by test discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values), DisableDiscoveryEnumeration = true)]
    public void Writing(object? value, string json) => Assert.Equal(json, Json.SerializeToString(value));

    /// <summary>
    /// Text is converted to the target type: " +5 " gives 5, "(1,000.5)" gives -1000.5, and in a
    /// list of char the string "9" is the character 57 while the bare 9 stays 9. A member missing
    /// from the text keeps its initial value, so name stays "Tom". The string "null" empties a
    /// string field but survives as a list element. A short row of a rectangular array is filled up
    /// with zeros.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(Cat), """{"event_type":2,"secret":" +5 ","unknown":1}""",
        """{"event_type":2,"secret":5,"name":"Tom"}""")]
    [InlineData(
        typeof(Cat), """{"lives":3,"secret":null,"name":"null"}""", """{"event_type":3,"secret":0,"name":null}""")]
    [InlineData(typeof(List<string>), """["a",null,"null",1.50]""", """["a",null,"null","1.50"]""")]
    [InlineData(typeof(List<object>), """["a",{"b":[1]},"c"]""", """["a",{"b":["1"]},"c"]""")]
    [InlineData(typeof(List<char>), """[9,"9",65,"A"]""", "[9,57,65,65]")]
    [InlineData(typeof(DayOfWeek[]), """["Monday","2",70]""", "[1,2,70]")]
    [InlineData(typeof(double[]), """["(1,000.5)",1e3]""", "[-1000.5,1000]")]
    [InlineData(typeof(int[,]), "[[1,2],[3]]", "[[1,2],[3,0]]")]
    [InlineData(typeof(List<int>[]), "[[1],[2,3]]", "[[1],[2,3]]")]
    [InlineData(typeof(Dictionary<int, bool?>), """{"01":"TRUE","2":null}""", """{"1":true,"2":null}""")]
    public void Reading(Type type, string json, string writtenBack) =>
        Assert.Equal(writtenBack, Json.SerializeToString(Json.DeserializeFromString(type, json)));

    [Fact]
    public void Values_that_cannot_be_mapped_are_logged_and_the_rest_goes_on()
    {
        // All three messages below contain this fragment, so one expectation covers them.
        run.Console.ExpectError("Can't");

        // Enum names are matched by case, so "friday" fails. Both fields keep their defaults,
        // Sunday and 0, and the second is still tried after the first has failed.
        var read = Json.DeserializeFromString<Quoted>("""{"day":"friday","count":"abc"}""")!;
        var written = Json.SerializeToString(new object[] { new Hashtable(), 1 });

        Assert.Equal((DayOfWeek.Sunday, 0, "[null,1]"), (read.day, read.count, written));
        Assert.Equal(
            [
                "Can't parse and match type for field: day with value 'friday'",
                "Can't parse and match type for field: count with value 'abc'",
                "Can't serialize non-generic dictionary",
            ],
            run.Console.Errors);
    }

    [Fact]
    public void Only_a_field_of_an_abstract_type_records_the_class_of_its_value()
    {
        // The same kind of value goes into two fields. The one declared as abstract Pet gets a
        // tag, since its declared type could not be created on reading. The one declared as object
        // gets none and comes back as a dictionary.
        var json = Json.SerializeToString(new Basket { pet = new Cat(), anything = new Cat() });

        var basket = Json.DeserializeFromString<Basket>(json)!;

        Assert.StartsWith($$"""{"pet":{"core_InstanceType":"{{CatTag}}","event_type":0""", json);
        // NameWhenRead is set only by OnDeserialization, so this also proves that the callback
        // ran.
        Assert.Equal("Tom", Assert.IsType<Cat>(basket.pet).NameWhenRead);
        Assert.IsType<Dictionary<string, object>>(basket.anything);
    }

    [Theory]
    [InlineData(typeof(Quoted), CatTag)]
    [InlineData(typeof(Quoted), "[[not, a, name")]
    [InlineData(typeof(Quoted), "System.Void[], System.Private.CoreLib")]
    [InlineData(typeof(Dictionary<string, object>), "System.Net.Mail.SmtpClient, System.Net.Mail")]
    [InlineData(typeof(Dictionary<string, object>), "System.Net.Mail.SmtpClient, netstandard")]
    public void A_tag_is_ignored_unless_it_names_a_loaded_type_that_fits(Type expected, string tag)
    {
        // The dictionary rows ask for object, which a value of any class would fit. There the tag
        // has to be turned down because its assembly is not loaded, not because the type is wrong.
        var requested = expected == typeof(Quoted) ? expected : typeof(object);

        Assert.IsType(expected, Json.DeserializeFromString(requested, $$"""{"core_InstanceType":"{{tag}}"}"""));
        // Resolving a tag must not load an assembly as a side effect. The check looks at the whole
        // process, so no other test in it may load this module.
        Assert.DoesNotContain(
            AppDomain.CurrentDomain.GetAssemblies(), module => module.GetName().Name == "System.Net.Mail");
    }

    [Fact]
    public void A_generic_field_keeps_the_type_of_its_value_and_its_node_remembers_it()
    {
        var node = new FreeForm { value = 7L };
        var json = Json.SerializeToString(node);
        // This fills serializedGenericData from value. The copy made next receives only that data
        // and no value, yet must write the same JSON.
        node.OnWillSerialize();

        var restored = new FreeForm { serializedGenericData = node.serializedGenericData };

        Assert.Equal(7L, Json.DeserializeFromString<FreeForm>(json)!.value);
        Assert.Equal(json, Json.SerializeToString(restored));
    }

    [Fact]
    public async Task A_request_body_is_json_in_utf8()
    {
        using var body = new JsonHttpContent(new[] { "é" });

        Assert.Equal("application/json; charset=utf-8", $"{body.Headers.ContentType}");
        // The letter takes two bytes in UTF-8, so the body has six bytes for five characters.
        Assert.Equal("[\"é\"]"u8.ToArray(), await body.ReadAsByteArrayAsync());
    }

    public abstract class Pet
    {
        public string? name = "Tom";
    }

    public sealed class Cat : Pet, IDeserializationCallback
    {
        /// <summary>
        /// The field is written under this name, but reading accepts its own name as well:
        /// {"lives":3} comes back as "event_type":3.
        /// </summary>
        [SerializeToJsonAs("event_type")]
        public int lives;

        /// <summary>
        /// A field that is not public takes part only because of this attribute.
        /// </summary>
        [SerializeToJson]
        internal int secret = 1;

        [DontSerializeToJson]
        public int skipped;

        [NonSerialized]
        public int passing;

        /// <summary>
        /// Never written, although it has no attribute: delegates are left out, whereas a null
        /// string is written as null.
        /// </summary>
        public Action? purr;

        public string? NameWhenRead { get; private set; }

        public void OnDeserialization(object? sender) => NameWhenRead = name;
    }

    public sealed class Basket
    {
        public Pet? pet;
        public object? anything;
    }

    public sealed class Quoted
    {
        [SerializeToJsonAsString]
        public DayOfWeek day;

        [SerializeToJsonAsString]
        public int count;
    }

    public sealed class FreeForm : SerializedConfigNode
    {
        [GenericObject]
        public object? value;

        public override string Key => "freeForm";
    }
}
