/*
 * Checks the parser and the writer at the level of text, without mapping to classes. Most tests go
 * through Rewrite, which parses into a property tree and prints that tree compactly. The cases
 * fall into three groups: text that is accepted, sometimes in a tidier form, text that is accepted
 * with a logged error, and text that makes the parser throw.
 */
namespace Pierside.Tests;

public sealed class JsonTextTests : IDisposable
{
    private readonly FrameworkRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A null second argument means that the text must come back unchanged. Otherwise the row shows
    /// what is tidied: empty text gives {}, anything after the first document is ignored, a
    /// trailing comma is dropped, and within an object plain values move ahead of containers.
    /// </summary>
    [Theory]
    [InlineData("", "{}")]
    [InlineData("\u2003 [ ] and more", "[]")]
    [InlineData("""{"a":1.50,"b":"1","c":true,"d":null,"e/f":-0.0E+5}""", null)]
    [InlineData("""{"a":[1,{"b":2},3,[],5,6,7,8,9,10,{},12]}""", null)]
    [InlineData("""{"t":{},"v":1}""", """{"v":1,"t":{}}""")]
    [InlineData("""{ "a" : 1 skipped , "b" : [2,], }""", """{"a":1,"b":[2]}""")]
    [InlineData(
        """{"\u00e9":"\/\b\f\n\r\t\"\\\u001F\u2028\ud83d\ude00"}""", """{"é":"/\b\f\n\r\t\"\\\u001f\u2028😀"}""")]
    public void Reading_and_writing_back(string text, string? written)
    {
        Assert.Equal(written ?? text, Rewrite(text));
    }

    /// <summary>
    /// Each word breaks JSON's rules for literals or numbers, for instance by a leading zero or a
    /// missing digit. It is kept, but as a quoted string.
    /// </summary>
    [Theory]
    [InlineData("yes")]
    [InlineData("True")]
    [InlineData("-")]
    [InlineData("01")]
    [InlineData("1.")]
    [InlineData(".5")]
    [InlineData("1e+")]
    [InlineData("+1")]
    public void A_bare_word_is_logged_and_kept_as_a_string(string word)
    {
        run.Console.ExpectError($"The value {word} is not a proper unescaped value in JSON.");

        Assert.Equal($"[\"{word}\"]", Rewrite($"[{word}]"));
        Assert.Single(run.Console.Errors);
    }

    /// <summary>
    /// The position counts from zero, and the excerpt runs from 10 characters before it to 20 from
    /// it on. In the second row the stray b is at 19, so the excerpt starts at index 9, the digit
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("""{"":1}""", """JSON error at '3' '{"":1}': Read a ':' character, but there is no key before it.""")]
    [InlineData(
        """{"a":"0123456789", b:"0123456789012345678"}""", """at '19' '3456789", b:"01234567890123456': Read a 'b'""")]
    [InlineData("<html>", "Read a '<' character, but because currently not parsing neither key, nor value")]
    [InlineData("""{"a":1 "b":2}""", "Read a '\"' character, but currently parsing unenquoted value")]
    [InlineData("""["\q"]""", "The incoming character 'q' (113) is not a valid escaped character!")]
    [InlineData("""["\u12x4"]""", "The incoming unicode sequence '0x12x4' can not be parsed to an integer!")]
    [InlineData("[1,,2]", "Read a ',' character")]
    [InlineData("""{"a":1]""", "Read a ']' character")]
    public void Malformed_text_says_what_is_wrong_and_where(string text, string message)
    {
        Assert.Contains(message, Assert.Throws<InvalidJsonFormatException>(() => Rewrite(text)).Message);
    }

    [Fact]
    public void A_document_cut_off_anywhere_fails()
    {
        // The leading space makes the shortest prefix a lone blank, which must fail, while wholly
        // empty text is accepted as {} and is therefore not among the prefixes.
        const string Whole = """ {"a":[12,true,{"b":"x\n\u00e9"}],"c":null }""";

        Assert.All(
            Enumerable.Range(1, Whole.Length - 1),
            length => Assert.Throws<InvalidJsonFormatException>(() => Rewrite(Whole[..length])));
    }

    [Fact]
    public void Deep_nesting_maps_up_to_the_limit_and_fails_cleanly_beyond_it()
    {
        var deepest = Nest(JsonReader.MaxDepth);

        Assert.Equal(deepest, Json.SerializeToString(Json.DeserializeFromString<object>(deepest)));
        // The depth must be refused with an ordinary exception, because a stack overflow would end
        // the whole test process.
        Assert.Throws<InvalidJsonFormatException>(() => Rewrite(Nest(1_000_000)));

        static string Nest(int depth) => new string('[', depth) + new string(']', depth);
    }

    [Fact]
    public void Of_two_members_with_one_key_the_first_stays()
    {
        run.Console.ExpectError("same key 'a'");

        // The third member is a container, so the rule is checked for both kinds of value.
        Assert.Equal("""{"a":1}""", Rewrite("""{"a":1,"a":2,"a":{}}"""));
    }

    [Fact]
    public void Pretty_printing_leaves_strings_alone()
    {
        // The string holds an escaped quote, which must not end it, and ends in an escaped
        // backslash, which must not escape the closing quote. Read wrongly, the comma and brace
        // inside would be broken into lines.
        Assert.Equal(
            "{\n\t\"a\": [\n\t\t1,\n\t\t2\n\t],\n\t\"b\": \"x\\\",{y\\\\\"\n}",
            JsonUtility.PrettyPrintJson("""{"a":[1,2],"b":"x\",{y\\"}"""));
    }

    private static string Rewrite(string text) => Json.GetJsonFromPropertyTree(Json.GetPropertyTreeFromJson(text));
}
