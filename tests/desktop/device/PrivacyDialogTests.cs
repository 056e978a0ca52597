/*
 * Works the consent dialog as a player would on a first launch, through clicks and keys at the
 * places where its buttons are. A DeviceRun supplies the device and notes the addresses opened;
 * AwaitDialog has to come before any click on a button. The checks read the texts on the device's
 * views, the pause, the modal view and the consent service.
 */
using Morvane;
using Morvane.Privacy;

namespace Pierside.Desktop.Tests;

public class PrivacyDialogTests
{
    private const string CancelMessage = "You need to accept the privacy policy first.";

    /// <summary>
    /// Looked up at each use, because a restart in the middle of a test may replace the service.
    /// </summary>
    private static IConsentService Consents => Core.GetService<IConsentService>()!;

    [Fact]
    public void The_dialog_holds_the_game_at_every_launch_until_it_is_accepted_and_never_comes_again()
    {
        using var run = new DeviceRun();
        run.AwaitDialog();
        // Five pixels from the corner is beside the dialog, which counts as an attempt to get
        // round it.
        run.Click(new Vector2(5f));
        Assert.Contains(CancelMessage, run.Texts);
        // The message goes away within four seconds, but the pause stays.
        run.RunFor(4);
        Assert.DoesNotContain(CancelMessage, run.Texts);
        Assert.True(run.Runtime.IsPaused);

        run.Restart();
        run.AwaitDialog();
        run.Runtime.Input.PressKey(Key.Escape);
        run.Step();
        Assert.Contains(CancelMessage, run.Texts);
        // Escape is not an answer: the consent stays unknown, not denied.
        Assert.Equal(ConsentStatus.Unknown, Consents.GetConsentStatus(ConsentType.Analytics));
        run.Click("AcceptTerms");
        Assert.False(run.Runtime.IsPaused);

        run.Restart();
        // As long as AwaitDialog would give the dialog to appear.
        run.RunFor(1);
        Assert.Null(run.Runtime.SystemLayer.Modal);
        Assert.All(
            [ConsentType.PrivacyPolicy, ConsentType.Analytics],
            type => Assert.Equal(ConsentStatus.Granted, Consents.GetConsentStatus(type)));
    }

    [Theory]
    [InlineData("TermsOfService", "Terms of Service")]
    [InlineData("PrivacyPolicy", "Privacy Policy")]
    public void A_link_leads_a_browser_to_its_page_on_the_local_server(string button, string title)
    {
        using var run = new DeviceRun();
        run.AwaitDialog();

        run.Click(button);

        var address = Assert.Single(run.Opened);
        // A proxy set on the machine must not get a request meant for the local server.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // Names under localhost are not resolved on every system, so the loopback address takes
        // the host's place while port and path stay.
        using var page = client.Send(new(HttpMethod.Get, new UriBuilder(address) { Host = "127.0.0.1" }.Uri));
        Assert.Contains($"<h1>{title}</h1>", new StreamReader(page.Content.ReadAsStream()).ReadToEnd());
        Assert.Equal(title, World.FindNamed(button)!.GetBelow<Label>()!.Text);
        Assert.NotNull(run.Runtime.SystemLayer.Modal);
    }

    /// <summary>
    /// de-AT has no entry of its own and matches by its language, "de". The entry "FR" does not
    /// match fr-FR, as its case differs, so the general address is used.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "https://de.example/privacy")]
    [InlineData("fr-FR", "https://all.example/privacy")]
    public void The_configuration_chooses_the_texts_the_pause_and_the_links_of_the_devices_language(
        string locale, string link)
    {
        using var run = new DeviceRun($$"""{"locale":"{{locale}}"}""");
        // Applied before the first step, so the dialog is built from it; not being permanent, it
        // is not stored.
        ConfigTools.ApplyPatch(
            """
            {"core.default_pp_screen":{"popupTitle":"Ahoy","pauseGameWhenDisplayingPopup":false,
              "privacyPolicyUrl":"https://all.example/privacy","localizedUrls":[
                {"isoLanguageCode":"FR","privacyPolicyUrl":"https://fr.example/privacy"},
                {"isoLanguageCode":"de","privacyPolicyUrl":"https://de.example/privacy"}]}}
            """,
            permanent: false);
        run.AwaitDialog();

        run.Click("PrivacyPolicy");

        Assert.Equal([new Uri(link)], run.Opened);
        Assert.Contains("Ahoy", run.Texts);
        Assert.False(run.Runtime.IsPaused);
    }

    [Fact]
    public void One_acceptance_answers_two_asks_at_once_and_leaves_no_dialog_behind()
    {
        using var run = new DeviceRun();
        ConfigTools.ApplyPatch("""{"core.default_pp_screen":{"pauseGameWhenDisplayingPopup":false}}""", false);
        run.AwaitDialog();
        Task<ConsentViewResult>? second = null;
        // Posted so that the question is asked on the game's main thread, during the next step,
        // while the first dialog is still open.
        run.Runtime.MainThread.Post(() => second = Consents.AskForConsentAsync(ConsentType.Analytics));
        run.Step(2);

        run.Click("AcceptTerms");
        run.Step(2);

        // The single click has to complete this task too, or its asker would wait for ever.
        Assert.True(second!.IsCompletedSuccessfully);
        Assert.Null(run.Runtime.SystemLayer.Modal);
    }
}
