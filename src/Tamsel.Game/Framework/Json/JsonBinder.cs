/*
 * Turns the untyped tree of dictionaries, lists, strings, numbers and flags into typed objects.
 * Bind chooses a conversion from both the parsed value and the wanted type, and the list, array
 * and record conversions call it again for each value they hold. A pair that fits no conversion
 * ends in a JsonException, so one bad member fails the whole document.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Tamsel;

/// <summary>Converts what <see cref="JsonParser"/> read to the type that a record's member has.</summary>
internal static class JsonBinder
{
    /// <summary>
    /// Enums pass as well, because their type code is that of the underlying integer. Callers must
    /// therefore handle enums first.
    /// </summary>
    public static bool IsNumber(Type type) => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    public static object? Bind(object? value, Type type) => value switch
    {
        null when !type.IsValueType => null,
        bool when type == typeof(bool) => value,
        string when type == typeof(string) => value,
        string name when type.IsEnum && Enum.IsDefined(type, name) => Enum.Parse(type, name),
        JsonNumber number when type.IsEnum => ToEnum(number, type),
        JsonNumber number when IsNumber(type) => ToNumber(number, type),
        List<object?> items when type.IsArray => ToArray(items, type.GetElementType()!),
        List<object?> items when type.IsGenericType && type.IsAssignableTo(typeof(IList)) => ToList(items, type),
        Dictionary<string, object?> members when IsRecord(type) => ToRecord(members, type),
        _ => throw Mismatch(type),
    };

    private static bool IsRecord(Type type) =>
        Type.GetTypeCode(type) == TypeCode.Object && !type.IsAssignableTo(typeof(IEnumerable));

    /// <summary>
    /// Reading through the underlying type rejects fractions and overflow before the lookup. A
    /// number that no member carries is then refused.
    /// </summary>
    private static object ToEnum(JsonNumber number, Type type)
    {
        object member = Enum.ToObject(type, ToNumber(number, Enum.GetUnderlyingType(type)));
        return Enum.IsDefined(type, member) ? member : throw Mismatch(type);
    }

    private static object ToNumber(JsonNumber number, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        // Read from the text directly, since decimal can hold neither NaN nor the infinities.
        if (type == typeof(float) || type == typeof(double))
            return Convert.ChangeType(number.Text, type, culture);

        // Going through decimal accepts 5.0 or 1e3 for an integer but refuses 2.5, which
        // ChangeType alone would round to 2.
        if (!decimal.TryParse(number.Text, NumberStyles.Float, culture, out decimal exact)
            || (type != typeof(decimal) && !decimal.IsInteger(exact)))
        {
            throw Mismatch(type);
        }

        try
        {
            return Convert.ChangeType(exact, type, culture);
        }
        catch (OverflowException)
        {
            // A whole number outside the type's range, such as 300 for a byte, fails like any
            // other mismatch.
            throw Mismatch(type);
        }
    }

    private static Array ToArray(List<object?> items, Type elementType)
    {
        var array = Array.CreateInstance(elementType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Bind(items[i], elementType), i);

        return array;
    }

    private static IList ToList(List<object?> items, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (object? item in items)
            list.Add(Bind(item, type.GenericTypeArguments[0]));

        return list;
    }

    private static object ToRecord(Dictionary<string, object?> members, Type type)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (var member in JsonMember.Of(type))
        {
            // Members absent from the text keep what the constructor gave them, and names that the
            // record lacks are ignored.
            if (members.TryGetValue(member.Name, out object? value))
                member.Set(record, Bind(value, member.Type));
        }

        return record;
    }

    private static JsonException Mismatch(Type type) => new($"A value cannot be read as {type.Name}.");
}
