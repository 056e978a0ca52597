using System.Net.Mime;
using System.Text;
using Morvane.Web;

namespace Morvane.Serialization.Json;

/// <summary>JSON text as the payload of a web request.</summary>
public sealed class JsonPayload(string json) : IWebRequestPayload
{
    public string Payload => json;

    public string ContentType => MediaTypeNames.Application.Json;

    public string DefaultMethod => "POST";

    public bool AttachToUri => false;

    public byte[] BinaryData => Encoding.UTF8.GetBytes(json);

    public static JsonPayload CreatePostFromObject(object? payload) => new(Json.SerializeToString(payload));
}
