/*
 * Sends the queue request and hands the answer to the ad controllers. `QueryForAdUnitsQueue`
 * builds one JSON body, `PostWithRetries` posts it up to three times, and `ProcessQueueResponse`
 * turns each enabled unit's list into entries for the controller that `GetAdController` returns.
 * Failures end in the log, because nothing awaits this work.
 */
using System.Net;
using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

public sealed partial class PlumoWaterfallSource
{
    private const int Attempts = 3;
    private const int SecondsBetweenAttempts = 3;

    private async void QueryForAdUnitsQueue(PlumoConfigNode node, QueuePayload payload)
    {
        // A caller cannot catch what leaves an `async void` method, so the whole exchange, parsing
        // included, runs inside the try.
        try
        {
            // The same content serves each attempt and is read once more for the 400 log, so it
            // must outlive both.
            using var body = new JsonHttpContent(payload);
            if (await PostWithRetries(node.UrlOf("api/queue"), body) is not { } request)
            {
                Log.ErrorFormat("[plumo] Could not fetch queue data after {0} failed attempts.", Attempts);
            }
            else if (request.StatusCode == (int)HttpStatusCode.BadRequest)
            {
                Log.Error("[plumo] Bad Request. No retry attempts will be made.\n"
                    + $"Request sent:{await body.ReadAsStringAsync()}\nResponse received:{request.Text}");
            }
            else if (request.StatusCode == (int)HttpStatusCode.NoContent)
            {
                Log.Info("[plumo] queue request was successful, but no content is available for this app.");
            }
            else
            {
                ProcessQueueResponse(node, request.Text);
            }
        }
        catch (Exception error)
        {
            Log.Error($"[plumo] Exception during communication with server.\n{error}");
        }
    }

    /// <summary>
    /// Another status, no response at all, a timeout included, or one whose body could not be read is worth another
    /// attempt.
    /// </summary>
    /// <returns>The request whose answer is final; null when all attempts failed.</returns>
    private async Task<HttpRequest?> PostWithRetries(string url, HttpContent body)
    {
        for (var attempt = 1; ; attempt++)
        {
            Log.InfoFormat("Querying {0} on attempt {1} of {2}", url, attempt, Attempts);
            var request = await client.Post(url, body);
            // A 400 is final, as a further attempt would only send the same body again.
            if (request.IsSuccessStatus || request.StatusCode == (int)HttpStatusCode.BadRequest)
                return request;

            Log.WarningFormat(
                "[plumo] Could not fetch data from server on attempt {0} of {1}. Http return code: {2}. "
                + "Waiting {3} seconds to retry.",
                attempt, Attempts, request.StatusCode, SecondsBetweenAttempts);
            if (request.Error is { } cause)
            {
                var what = request.StatusCode == 0 ? "No response came" : "The response could not be read";
                Log.Warning($"[plumo] {what}: {cause.Message}");
            }
            // Tested before the delay, so the last failure returns without waiting: 3 attempts
            // have 2 pauses of 3 seconds between them, 6 seconds besides the requests' own time.
            if (attempt == Attempts)
                return null;

            await Task.Delay(TimeSpan.FromSeconds(SecondsBetweenAttempts), Clock.Source);
        }
    }

    private void ProcessQueueResponse(PlumoConfigNode node, string text)
    {
        if (string.IsNullOrWhiteSpace(text) || Json.DeserializeFromString<QueueResponse>(text) is not { } response)
        {
            Log.Warning("[plumo] Queue response was successful, but the response body is null!");
            return;
        }

        // A mismatch is only logged; the lists are still used.
        if (response.appId != appId)
        {
            Log.WarningFormat(
                "[plumo] Queue response has a different app id than queried!. Queried: `{0}` Got: `{1}`",
                appId, response.appId);
        }

        // The catch in `QueryForAdUnitsQueue` logs this, and no controller has been given anything
        // yet.
        var lists = response.queueAdUnits ?? throw new InvalidDataException("The answer has no \"ad_units\".");
        foreach (var unit in QueueUnit.EnabledIn(node))
        {
            // An element without assets makes `ToEntry` throw before this unit's controller is
            // called. That ends the loop: units handled earlier keep their new lists, and later
            // ones get none.
            if (unit.ElementsIn(lists) is not { Length: > 0 } elements)
                Log.Warning($"[plumo] Response for {unit.LogName} was successful, but the queue is empty!");
            else if (GetAdController?.Invoke(unit.AdUnit) is { } controller)
                controller.SetWaterfallsData([.. elements.Select(element => element.ToEntry(node))]);
            else
                Log.Error("[plumo] Could not communicate with Ad Controller to set waterfalls data");
        }
    }
}
