/*
 * Serves the privacy policy and the terms as fixed HTML. Each route hands its title and a fragment
 * of markup to Page, which wraps them in a shared document when a request arrives. The texts make
 * claims about how the game and this server behave, so a change to that behaviour may call for a
 * change here.
 */
namespace Pierside.Server;

/// <summary>The pages behind the privacy dialog's links. They must stay true to the packaged configuration.</summary>
internal static class LegalPages
{
    public static void AddTo(Routes routes)
    {
        // That the server keeps nothing rests on HouseAdApi and ImpressionApi, which check reports
        // and then drop them. Storing any would make this text untrue. The literal is not
        // interpolated, so the braces of the JSON example reach the reader as written.
        routes.Get("/privacy", _ => Page("Privacy Policy", """
            <p>As it comes, Pierside sends nothing off your computer.</p>
            <h2>What is stored</h2>
            <p>Everything is in the game's data folder, whose place is printed when the game starts:</p>
            <ul>
              <li>your progress, your settings, and your answer to the privacy dialog;</li>
              <li>an advertising identifier, made at random and unrelated to you or your computer;</li>
              <li>downloaded test ads, counts of the ads you have seen, and reports on them yet to be sent;</li>
              <li>the game's log, and in <code>device.jsonl</code> the events that a phone would pass to analytics,
                attribution and crash-reporting services. No such service is contacted.</li>
            </ul>
            <h2>What is sent</h2>
            <p>The game talks only to a server inside itself, at 127.0.0.1, which also serves this page. It asks for the
              time and for test ads, and reports the ads shown and clicked, with their made-up revenue. These requests
              can carry the game's identifier, the advertising identifier and the like. The server keeps none of it.</p>
            <h2>Your choices</h2>
            <p>To have the advertising identifier withheld, put <code>{ "trackingEnabled": false }</code> in a file
              named <code>device.json</code> in the data folder. To erase everything, delete the folder.</p>
            <p>If you point the game's configuration at other servers, they receive these requests instead.</p>
            """));
        // Repeats the policy's first promise and links to its route, so the two must change
        // together.
        routes.Get("/terms", _ => Page("Terms of Service", """
            <p>Pierside runs on your own computer. It needs no account, and there is nothing to pay.</p>
            <ul>
              <li>Coins, stars and prizes exist only in the game and are worth nothing outside it.</li>
              <li>Every ad is a test ad. The apps in them are invented, and nobody earns from your watching.</li>
              <li>Your progress is kept only in the game's data folder. If that is lost, so is the progress.</li>
              <li>The game comes as it is, without any warranty.</li>
            </ul>
            <p>As it comes, the game sends nothing off your computer. The <a href="/privacy">Privacy Policy</a> lists
              what it stores.</p>
            """));
    }

    /// <summary>
    /// With two dollar signs, only doubled braces insert a value and the single ones of the CSS
    /// stay as they are. The body goes in as markup, not as text to be escaped. The charset must be
    /// declared here, because Reply sends the content type without one.
    /// </summary>
    private static Reply Page(string title, string body) => Reply.Html($$"""
        <!DOCTYPE html>
        <html lang="en">
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width">
        <title>Pierside: {{title}}</title>
        <style>body { max-width: 38rem; margin: 3rem auto; padding: 0 1rem; font: 1.05rem/1.55 sans-serif; }</style>
        <h1>{{title}}</h1>
        {{body}}
        </html>
        """);
}
