using System.Net.Mime;
using System.Text;

namespace Morvane.Serialization.Json;

/// <summary>An object as the JSON body of an HTTP request, in UTF-8 unless another encoding is given.</summary>
public sealed class JsonHttpContent(object? jsonObject, Encoding? encoding = null)
    : StringContent(Json.SerializeToString(jsonObject), encoding ?? Encoding.UTF8, MediaTypeNames.Application.Json);
