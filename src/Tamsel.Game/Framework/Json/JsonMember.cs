using System.Reflection;

namespace Tamsel;

/// <summary>A property or field of a record that takes part in its JSON text.</summary>
internal sealed record JsonMember(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, JsonMember[]> ByRecord = [];

    /// <summary>The properties, then the fields, each in the order of declaration with those of base classes first.</summary>
    public static JsonMember[] Of(Type record)
    {
        if (!ByRecord.TryGetValue(record, out var members))
            ByRecord[record] = members = [.. Lineage(record).SelectMany(Properties), .. Lineage(record).SelectMany(Fields)];

        return members;
    }

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    private static IEnumerable<JsonMember> Properties(Type type) =>
        from property in type.GetProperties(Own)
        where property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true } && property.GetIndexParameters().Length == 0
        orderby property.MetadataToken
        select new JsonMember(property.Name, property.PropertyType, property.GetValue, property.SetValue);

    private static IEnumerable<JsonMember> Fields(Type type) =>
        from field in type.GetFields(Own)
        orderby field.MetadataToken
        select new JsonMember(field.Name, field.FieldType, field.GetValue, field.SetValue);
}
