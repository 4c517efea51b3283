namespace Tamsel.Engine;

/// <summary>The joints of a kind of figure. It begins with one, <see cref="Root"/>, between the feet.</summary>
public sealed class Skeleton
{
    public const string Root = "Root";

    /// <summary>The joint whose mesh blinks, in skeletons that have it.</summary>
    public const string Eyes = "Eyes";

    private readonly List<Joint> _joints = [new(Root, -1, default, default)];
    private readonly Dictionary<string, int> _indices = new() { [Root] = 0 };

    public IReadOnlyList<Joint> Joints => _joints;

    public Joint this[string name] => _joints[_indices[name]];

    /// <summary>The index of a joint, or -1.</summary>
    public int IndexOf(string name) => _indices.TryGetValue(name, out int index) ? index : -1;

    /// <summary>Adds a joint, at a pivot measured from the feet.</summary>
    public Skeleton With(string name, string parent, Vector3 pivot)
    {
        _indices.Add(name, _joints.Count);
        _joints.Add(new Joint(name, _indices[parent], pivot, pivot - this[parent].Pivot));
        return this;
    }

    /// <summary>Adds name + "R" at the pivot and name + "L" at its mirror image. The parent may be a pair too.</summary>
    public Skeleton WithPair(string name, string parent, Vector3 rightPivot)
    {
        bool isSingle = _indices.ContainsKey(parent);
        return With(name + "R", isSingle ? parent : parent + "R", rightPivot)
            .With(name + "L", isSingle ? parent : parent + "L", rightPivot with { X = -rightPivot.X });
    }
}
