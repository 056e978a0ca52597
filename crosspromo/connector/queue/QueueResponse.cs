using Morvane.Serialization.Json;

namespace Morvane.CrossPromo.Plumo;

/// <summary>The body of an answer from "api/queue".</summary>
public sealed class QueueResponse
{
    [SerializeToJsonAs("app")]
    public string? appId;

    [SerializeToJsonAs("ad_units")]
    public QueueAdUnits? queueAdUnits;
}
