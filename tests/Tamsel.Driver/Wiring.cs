using System.Reflection;

namespace Tamsel.Driver;

/// <summary>Checks that a scene has handed its rules all that they count on.</summary>
public static class Wiring
{
    private const string StandInPrefix = "(singleton) ";

    /// <summary>Fails on a field that must be filled and is not, and on a manager that had to be made on the spot.</summary>
    /// <param name="standIns">The managers that may be made on the spot, because an empty one does no harm.</param>
    public static void ExpectWired(this GameDriver _, params Type[] standIns)
    {
        var nullability = new NullabilityInfoContext();
        List<string> gaps = [];
        foreach (var component in Scenes.Root.FindAllBelow<Component>(includeInactive: true))
        {
            var type = component.GetType();
            if (component.Owner.Name.StartsWith(StandInPrefix, StringComparison.Ordinal))
            {
                if (!standIns.Contains(type))
                    gaps.Add(type.Name);
                continue;
            }

            // What the base class keeps is filled when the object first wakes, not by the scene.
            gaps.AddRange(type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => field.DeclaringType != typeof(MonoBase) && field.GetValue(component) is null)
                .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull)
                .Select(field => $"{type.Name}.{field.Name}"));
        }

        if (gaps.Count > 0)
            throw new DriverException($"{Scenes.ActiveName} lacks {string.Join(", ", gaps.Distinct())}.");
    }
}
