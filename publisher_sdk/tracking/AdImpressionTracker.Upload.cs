/*
 * Sends ad impression records to the publisher's server one at a time, oldest first. The queue
 * lives in impressionList and is mirrored in PlayerPrefs, so unsent records survive a restart.
 * Initialize loads it before calling StartSending, and TrackImpression appends, stores and calls
 * StartSending again. A record leaves the queue after a 200 reply, so one whose reply is lost is
 * sent again.
 */
using System.Text.Json;

namespace Tembrook.HyperCasual;

public sealed partial class AdImpressionTracker
{
    private const string QueueKey = "MP_IMP_LIST";
    private const string SendingPrefix = $"{nameof(AdImpressionTracker)} :: {nameof(SendingImpressionData)} :: ";

    /// <summary>A server that takes a record and never answers would otherwise hold up the queue for the run.</summary>
    private static readonly TimeSpan UploadTimeout = TimeSpan.FromSeconds(100);

    private List<Dictionary<string, object?>> impressionList = [];
    private float failCount;
    /// <summary>
    /// True while the sending loop runs. A second loop would post the same head record and then
    /// remove one that had not been sent.
    /// </summary>
    private bool impressionSending;

    private string Server =>
        field ??= PackagedSettings.Read("impressionServerUrl", "http://publisher.localhost").TrimEnd('/');

    /// <summary>Whatever in the stored list is not a record is left out.</summary>
    private static List<Dictionary<string, object?>> DeserializeImpressions()
    {
        try
        {
            return PlayerPrefs.HasKey(QueueKey) && PlainJson.Parse(PlayerPrefs.GetString(QueueKey)) is List<object?> all
                ? [.. all.OfType<Dictionary<string, object?>>()]
                : [];
        }
        catch (JsonException error)
        {
            DevConsole.Error($"{nameof(AdImpressionTracker)} :: {nameof(DeserializeImpressions)} :: "
                + $"Can't Deserialize impression list :: {error.Message}");
            return [];
        }
    }

    private static void LogReply(string json)
    {
        try
        {
            var reply = PlainJson.ParseObject(json);
            if (reply["status"] is "ok")
                DevConsole.Info($"{SendingPrefix}OK");
            else
                DevConsole.Error($"{SendingPrefix}Server Error :: {PlainJson.TextOf(reply["message"])}");
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException)
        {
            DevConsole.Error($"{SendingPrefix}Can't Deserialize server response :: {error.Message}");
        }
    }

    private void StoreImpressions()
    {
        // An empty queue is stored as a missing key, which DeserializeImpressions reads back as an
        // empty list.
        if (impressionList.Count == 0)
            PlayerPrefs.DeleteKey(QueueKey);
        else
            PlayerPrefs.SetString(QueueKey, PlainJson.Write(impressionList));
    }

    private void StartSending()
    {
        if (!impressionSending)
            StartTask(SendingImpressionData());
    }

    private IEnumerator<Wait> SendingImpressionData()
    {
        impressionSending = true;
        // Matches while the list has a head. Records added during the wait go to the tail, so
        // index 0 is still the one just sent.
        while (impressionList is [var record, ..])
        {
            record["request_timestamp"] = Timestamp;
            var path = record.GetValueOrDefault(MediationField) is "MoPub" ? "/send-data/" : "/send-data/ironsource/";
            var request = HttpRequest.PostJson(Server + path + ServerVersion, PlainJson.Write(record), UploadTimeout);
            yield return Wait.For(request);

            if (request.StatusCode == 200)
            {
                failCount = 0;
                // The HTTP status alone decides removal. An error or unreadable JSON in the body
                // is logged, and the queue moves on.
                LogReply(request.Text);
                impressionList.RemoveAt(0);
                StoreImpressions();
            }
            else
            {
                failCount++;
                // The wait is the cube of the failures in a row: 1, 8, then 27 seconds. The same
                // record is then retried, and a success resets the count.
                yield return Wait.Seconds(failCount * failCount * failCount);
            }
        }

        impressionSending = false;
    }
}
