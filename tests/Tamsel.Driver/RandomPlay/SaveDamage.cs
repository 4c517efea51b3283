using System.Text.Json.Nodes;

namespace Tamsel.Driver;

/// <summary>A preference file in which any entry, or any member of the saved document, can be given any value.</summary>
public sealed class SaveDamage
{
    /// <summary>Stands for the member being left out.</summary>
    public const string Missing = "";

    private readonly JsonNode _file;
    private readonly JsonNode _document;

    public SaveDamage(string fileText)
    {
        _file = JsonNode.Parse(fileText)!;
        _document = JsonNode.Parse((string)_file["strings"]![SavedDocument.Key]!)!;
        _file["strings"]!.AsObject().Remove(SavedDocument.Key);
    }

    /// <summary>Every entry, and every member of the document at any depth. A list's first item stands for all.</summary>
    public List<JsonNode> Members => [.. _file.AsObject().SelectMany(table => Below(table.Value!)), .. Below(_document)];

    /// <param name="json">The new value, or <see cref="Missing"/>.</param>
    public static void Replace(JsonNode member, string json)
    {
        if (json != Missing)
            member.ReplaceWith(JsonNode.Parse(json));
        else if (member.Parent is JsonArray list)
            list.Remove(member);
        else
            member.Parent!.AsObject().Remove(member.GetPropertyName());
    }

    public override string ToString()
    {
        var file = _file.DeepClone();
        file["strings"]![SavedDocument.Key] = _document.ToJsonString();
        return file.ToJsonString();
    }

    private static IEnumerable<JsonNode> Below(JsonNode node)
    {
        var children = node switch
        {
            JsonObject record => record.Select(member => member.Value),
            JsonArray list => list.Take(1),
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));
    }
}
