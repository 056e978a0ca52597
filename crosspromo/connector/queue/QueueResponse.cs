using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>The body of an answer from "api/queue".</summary>
internal sealed class QueueResponse
{
    [SerializeToJsonAs("app")]
    public string? appId = null;

    [SerializeToJsonAs("ad_units")]
    public QueueAdUnits? queueAdUnits = null;
}
