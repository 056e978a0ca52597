using System.Text.Json.Nodes;

namespace Pierside.Server;

/// <summary>Takes the records of what the mediated ads have earned. They are checked, and not kept.</summary>
internal static class ImpressionApi
{
    public static void AddTo(Routes routes)
    {
        routes.Post("/send-data/v1", (_, body) => Take(body, "MoPub"));
        routes.Post("/send-data/ironsource/v1", (_, body) => Take(body, "IronSource"));
    }

    /// <summary>
    /// The game repeats an upload until it gets status 200. So only a malformed request is refused; a faulty record in
    /// a sound request gets an error message, and does not hold up those behind it.
    /// </summary>
    private static Reply Take(JsonBody record, string mediation)
    {
        record.Text("request_timestamp");
        try
        {
            record.OneOf("ad_mediation", mediation);
            record.OneOf("server_version", "v1");
            record.Text("event_timestamp");
            return Reply.Json(new JsonObject { ["status"] = "ok" });
        }
        catch (BadHttpRequestException fault)
        {
            return Reply.Json(new JsonObject { ["status"] = "error", ["message"] = fault.Message });
        }
    }
}
