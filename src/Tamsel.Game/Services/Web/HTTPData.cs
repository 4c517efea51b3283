using System.Net;

namespace ZubGame;

/// <summary>Puts together the fields of a web request.</summary>
public static class HTTPData
{
    /// <summary>The query text, beginning with its question mark.</summary>
    public static string GenerateURL(Dictionary<string, string> data) =>
        "?" + string.Join('&', data.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}"));

    /// <summary>Pairs keys with values; empty when their numbers differ.</summary>
    public static Dictionary<string, string> CreateData(string[] keys, string[] values) =>
        keys.Length == values.Length ? keys.Zip(values).ToDictionary() : [];
}
