/*
 * Checks the typed cache of CacheUtil over the PlayerPrefs store, and the store's own log of
 * accesses. Set reaches both cache and store, while Get reads the store once for a key and type
 * and then answers from memory. Only a restart makes it read again, so the tests write, restart
 * and compare.
 */
namespace Pierside.Tests;

public class StoredValueTests
{
    [Fact]
    public void A_key_is_loaded_once_for_each_kind_until_the_next_run()
    {
        using var run = new GameRun();
        Assert.Equal(5, CacheUtil.Get("key", 5));

        PlayerPrefs.SetInt("key", 2);
        Assert.Equal(5, CacheUtil.Get("key", 7));
        // The bool is cached apart from the int, so it is loaded only now and finds the stored 2,
        // which counts as true.
        Assert.True(CacheUtil.Get("key", false));

        run.Restart();
        Assert.Equal(2, CacheUtil.Get("key", 7));
    }

    [Fact]
    public void Every_kind_is_written_through()
    {
        using var run = new GameRun();
        CacheUtil.Set("text", "pier");
        CacheUtil.Set("int", -3);
        CacheUtil.Set("float", 0.25f);
        CacheUtil.Set("bool", false);

        run.Restart();

        // The defaults differ from the stored values, so a lost write cannot pass for a kept one.
        Assert.Equal(("pier", -3), (CacheUtil.Get("text", ""), CacheUtil.Get("int", 0)));
        Assert.Equal((0.25f, false), (CacheUtil.Get("float", 0f), CacheUtil.Get("bool", true)));
    }

    [Theory]
    [InlineData(GameRun.CommaCulture, "en-US", -1234.5, "-1234,5")]
    [InlineData("en-US", GameRun.CommaCulture, 1.234, "1.234")]
    [InlineData(GameRun.CommaCulture, "en-US", 1.5e20, "1,5E+20")]
    [InlineData("sv-SE", "en-US", -0.5, "\u22120,5")]
    [InlineData("ar-EG", "en-US", -0.5, "\u061C-0\u066B5")]
    public void A_stored_double_survives_a_change_of_locale(string before, string after, double value, string written)
    {
        using var run = new GameRun(culture: before);
        CacheUtil.Set("amount", value);
        Utility.LastExitTime = value;

        run.RestartIn(after);

        // The text follows the culture it was written in, yet must be read back under another:
        // taken by en-US rules, "-1234,5" could pass for -12345.
        Assert.Equal((value, value), (CacheUtil.Get("amount", 0.0), Utility.LastExitTime));
        Assert.Equal(written, PlayerPrefs.GetString("amount"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("plenty")]
    [InlineData("1,234.5")]
    public void An_unreadable_double_gives_the_default(string stored)
    {
        using var run = new GameRun();
        PlayerPrefs.SetString("amount", stored);

        Assert.Equal(7.5, CacheUtil.Get("amount", 7.5));
    }

    [Fact]
    public void The_access_log_shows_what_was_asked_and_deleting_all_keeps_the_store()
    {
        using var run = new TestRun();
        PlayerPrefs.IsShowPlayerPrefs = true;

        PlayerPrefs.SetInt("money", 120);
        PlayerPrefs.GetFloat("{0}", 1f / 3f);
        PlayerPrefs.DeleteKey("other");
        PlayerPrefs.DeleteAll();

        // The key {0} must come out as it went in, so it cannot be treated as a format string.
        string[] expected = ["PP.SetInt(money,120)", "PP.GetFloat({0},0.3333333)", "PP.DeleteKey()", "PP.DeleteAll"];
        Assert.Equal(expected.Select(text => $"<color=#FF0000>{text}</color>"), run.Console.Infos);
        // Asked after the log is compared, because this read would add a line of its own.
        Assert.Equal(120, PlayerPrefs.GetInt("money"));
    }
}
