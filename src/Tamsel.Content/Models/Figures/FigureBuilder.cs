namespace Tamsel.Content;

/// <summary>Draws a look joint by joint. On every joint, places are measured from the feet of the figure at rest.</summary>
public sealed class FigureBuilder
{
    private readonly Skeleton _skeleton;
    private readonly Dictionary<string, MeshBuilder> _parts = [];

    private FigureBuilder(Skeleton skeleton) => _skeleton = skeleton;

    public MeshBuilder Body => this[Biped.Body];

    public MeshBuilder Head => this[Biped.Head];

    /// <summary>What is drawn here blinks.</summary>
    public MeshBuilder Eyes => this[Skeleton.Eyes];

    public MeshBuilder this[string joint]
    {
        get
        {
            if (!_parts.TryGetValue(joint, out var part))
                _parts[joint] = part = new MeshBuilder().Push(-_skeleton[joint].Pivot);
            return part;
        }
    }

    /// <summary>A look that is drawn when it is first worn. Keep it in a static field.</summary>
    public static Look Look(Skeleton skeleton, Action<FigureBuilder> draw) => new(skeleton, () =>
    {
        var figure = new FigureBuilder(skeleton);
        draw(figure);
        return [.. skeleton.Joints.Select(joint => figure._parts.GetValueOrDefault(joint.Name)?.Build())];
    });

    public Vector3 PivotOf(string joint) => _skeleton[joint].Pivot;

    /// <summary>Draws the right one of a pair of joints, at +x, and its mirror image on the left one.</summary>
    public FigureBuilder Pair(string name, Action<MeshBuilder> drawRight)
    {
        drawRight(this[name + "R"]);
        this[name + "L"].Flipped(drawRight);
        return this;
    }

    public FigureBuilder Arms(Action<MeshBuilder> drawRight) => Pair("Arm", drawRight);

    public FigureBuilder Legs(Action<MeshBuilder> drawRight) => Pair("Leg", drawRight);

    /// <summary>Paints a face on a flat front.</summary>
    /// <param name="center">The point on that front between the eyes and the mouth.</param>
    /// <param name="width">The width of the head that the face should suit.</param>
    public FigureBuilder Face(Vector3 center, float width, FaceStyle? style = null, string joint = Biped.Head)
    {
        style ??= new FaceStyle();
        Eyes.Push(center, scale: width).FaceEyes(style).Pop();
        this[joint].Push(center, scale: width).FaceFeatures(style).Pop();
        return this;
    }
}
