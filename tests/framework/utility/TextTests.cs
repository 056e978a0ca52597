/*
 * Checks text helpers: changing case by culture, finding right-to-left characters, and counting up
 * identifiers. They are called directly, and only the test that reads the log needs a framework
 * run.
 */
using System.Globalization;

namespace Pierside.Tests;

public class TextTests
{
    /// <summary>
    /// Turkish pairs i with İ and ı with I, so a conversion that ignored the culture would fail.
    /// Sentence case trims the ends and drops blanks between two full stops, but keeps a double
    /// space before a word.
    /// </summary>
    [Theory]
    [InlineData(" hELLO you.  iT'S Me. ", TextCaseFormat.SentenceCase, "Hello you.  İt's me.")]
    [InlineData("a. .b", TextCaseFormat.SentenceCase, "A..B")]
    [InlineData("   ", TextCaseFormat.SentenceCase, "")]
    [InlineData("THE PIER", TextCaseFormat.TitleCase, "The Pıer")]
    [InlineData("pier", TextCaseFormat.UpperCase, "PİER")]
    public void Case_follows_the_given_culture(string text, TextCaseFormat format, string expected) =>
        Assert.Equal(expected, TextUtility.ToCase(text, format, CultureInfo.GetCultureInfo("tr-TR")));

    /// <summary>
    /// The last two rows are neighbours at the end of a range beyond U+FFFF, so surrogate pairs
    /// must be read as one code point.
    /// </summary>
    [Theory]
    [InlineData("pier 😀 \u05bd\u05bf\u0660", false)]
    [InlineData("😀\u05be", true)]
    [InlineData("a\u0627", true)]
    [InlineData("\u200f", true)]
    [InlineData("\U00010B7F", true)]
    [InlineData("\U00010B80", false)]
    public void Finding_right_to_left_characters(string text, bool expected) =>
        Assert.Equal(expected, TextUtility.IsAnyCharacterRightToLeft(text));

    [Fact]
    public void An_unpaired_surrogate_is_reported()
    {
        using var run = new FrameworkRun(errors: ["Hex string dump:\n61 D83D 5D0\n"]);

        // The Hebrew letter after the lone surrogate would count, but the broken text gives false.
        Assert.False(TextUtility.IsAnyCharacterRightToLeft("a\ud83d\u05d0"));
        Assert.Single(run.Console.Errors);
    }

    /// <summary>
    /// Digits come first, then capitals, then small letters. In "A0zz" both z wrap to 0 and carry
    /// into the 0, giving "A100". When every place wraps, the result grows by one.
    /// </summary>
    [Theory]
    [InlineData("", "0")]
    [InlineData("9", "A")]
    [InlineData("Z", "a")]
    [InlineData("A0zz", "A100")]
    [InlineData("zz", "000")]
    public void Identifiers_count_up(string previous, string next) => Assert.Equal(next, SimpleGuid.NextGuid(previous));

    [Fact]
    public void Identifiers_of_a_fixed_length_begin_at_zeros_and_run_out()
    {
        Assert.Equal("00", SimpleGuid.NextGuidOfLength("z", 2));
        // The successor of "zz" would be "000", which no longer fits into two characters.
        Assert.Throws<InvalidOperationException>(() => SimpleGuid.NextGuidOfLength("zz", 2));
        Assert.NotEqual(SimpleGuid.NewGuid(20), SimpleGuid.NewGuid(20));
    }
}
