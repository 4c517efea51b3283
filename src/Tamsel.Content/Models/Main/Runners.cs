/*
 * Turns the runner styles into ready looks and puts them on scene objects. Looks draws each style
 * over one shared skeleton through Draw; Build and Hatted then go through AddTo, which joins a
 * look with the shared motions. An id is an index into both Looks and RunnerStyles.All, from 0 to
 * Count - 1, and others throw.
 */
namespace Tamsel.Content;

/// <summary>The bodies of the player and the rivals, by their ids in the catalogue. Hats go under the joint "Hat".</summary>
public static class Runners
{
    internal const string Tail = "Tail";
    internal const float FaceFront = 0.36f;
    internal const float Back = -0.23f;
    /// <summary>
    /// Draw stretches the head up to this height and the styles place their stripes by it, so both
    /// follow a change.
    /// </summary>
    internal const float Crown = 1.8f;

    // A little light of its own keeps a runner bright in shade and at night.
    private const float Shine = 0.25f;
    private const float LetterHeight = 0.38f;

    /// <summary>
    /// Each runner has the tail joint, even if its style hangs nothing there, so the shared wag
    /// below can turn it. This field must stay above Looks, which reads it during static setup.
    /// </summary>
    private static readonly Skeleton Bones = Biped.Of(hip: new(0.16f, 0.46f), shoulder: new(0.37f, 1), neck: 1.08f, Crown)
        .With(Tail, Biped.Body, new(0, 0.52f, Back));

    private static readonly AnimationController Motions =
        BipedMotions.Controller.WithExtra((pose, phase) => pose.Turn(Tail, 0, 22 * Curves.Wave(phase)));

    private static readonly Look[] Looks =
        [.. RunnerStyles.All.Select(style => FigureBuilder.Look(Bones, figure => Draw(figure, style)))];

    public static int Count => Looks.Length;

    public static Look Look(int id) => Looks[id];

    public static char LetterOf(int id) => RunnerStyles.All[id].Letter;

    public static SceneObject Build(int id) => AddTo(new SceneObject($"Runner_{id}"), id).Owner;

    /// <param name="hat">0 leaves the head bare.</param>
    public static SceneObject Hatted(int id, int hat)
    {
        var runner = Build(id);
        // The hat becomes a child of the joint and so follows the head through the motions.
        if (hat != 0)
            runner.Require<Figure>()[Biped.Hat].AddChild(Hats.Build(hat));

        return runner;
    }

    /// <summary>Makes an object that has other components the runner itself.</summary>
    public static Animator AddTo(SceneObject owner, int id) => owner.AddFigure(Looks[id], Motions);

    private static void Draw(FigureBuilder figure, RunnerStyle style)
    {
        var limb = style.Color.Darker(0.1f);
        var letter = style.LetterColor.Glowing(0.55f);
        // The height is Crown - 1.08, which is 0.72, so the head ends exactly at Crown.
        figure.Head.Block(new(0, 1.08f, 0), new(0.86f, Crown - 1.08f, FaceFront * 2), style.Color.Footed(0.1f).Glowing(Shine),
            bevel: 0.1f)
            .Patch(new(0, 1.42f, FaceFront), Outlines.Rounded(new(0.64f, 0.48f), 0.09f), style.Muzzle.Glowing(0.55f));
        // The body ends at 1.12, inside the head that starts at 1.08, so its top can be left out.
        // The back letter moves out by PackDepth to lie on a pack or cape.
        figure.Body.Block(new(0, 0.42f, 0), new(0.62f, 0.7f, -Back * 2), style.Color.Footed(0.14f).Glowing(Shine), bevel: 0.07f,
            omit: Faces.Top)
            .Print(new(0, 0.75f, -Back), $"{style.Letter}", LetterHeight, letter, layer: 2)
            .Print(new(0, 0.79f, Back - style.PackDepth), $"{style.Letter}", LetterHeight, letter, Faces.Back, layer: 2);
        // The missing faces are hidden: the arm's end at 0.68 is inside the hand, which reaches
        // 0.70, and the leg's top at 0.5 is inside the body, which starts at 0.42.
        figure.Face(new(0, 1.43f, FaceFront + FlatShapes.Lift), 0.8f, style.Face)
            .Arms(arm => arm.Block(new(0.39f, 0.68f, 0), new(0.16f, 0.36f, 0.18f), limb, omit: Faces.Bottom)
                .Box(new(0.39f, 0.61f, 0), new(0.21f, 0.18f, 0.22f), style.Trim))
            .Legs(leg => leg.Block(new(0.16f, 0.16f, 0), new(0.2f, 0.34f, 0.22f), limb, omit: Faces.Top | Faces.Bottom)
                .Taper(new(0.16f, 0.05f, 0.05f), new(0.26f, 0.14f, 0.4f), new(0.23f, 0.28f), style.Trim, new(0, -0.04f),
                    omit: Faces.Bottom)
                .Block(new(0.16f, 0, 0.05f), new(0.26f, 0.05f, 0.4f), Palette.White, omit: Faces.Top));
        style.Touch(figure);
    }
}
