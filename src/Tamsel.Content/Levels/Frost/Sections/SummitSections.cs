namespace Tamsel.Content;

/// <summary>The crags of the summit climb and the ledges around them.</summary>
public static class SummitSections
{
    public const float Landing = 4;

    private const float Buttress = 0.9f;

    /// <summary>A ledge that stays. Its colour tells it from those that drop.</summary>
    public static readonly Deck Shelf = Frost.Snow.Afloat with { IsWild = false, Rim = Palette.FrostRock };

    private static readonly Paint Frozen = Palette.Ice.Glowing(0.4f);
    private static readonly Deck Brittle = new(
        Palette.Cyan.Lighter(0.35f), Surface.Ice, Palette.Blue, Palette.IceDeep, Underside.Plate);

    /// <summary>A gap and a ledge of ice that drops and returns.</summary>
    public static Course BrittleLedge(this Course course, float gap, float rise, float length = 2.6f, float side = 0) =>
        course.Gap(gap, rise, side).Plank(length, 3, Brittle).Coin();

    /// <summary>A gap and a landing, from which the way turns an eighth to the left around the crag.</summary>
    public static Course CragCorner(this Course course, float gap, float rise = 0) => course
        .Stone(gap, rise, width: Landing, deck: Shelf)
        .Prop(FrostProps.TrailFlag, 1.5f, 0.7f)
        .Draw(mesh => mesh.Beam(new(0, -1.6f, 0), new(-3.2f, -4.5f, -1.3f), 2.2f, Shelf.Under, tip: 1))
        .Turn(-45);

    /// <summary>A corner that drops like a ledge.</summary>
    public static Course BrittleCorner(this Course course, float gap, float rise)
    {
        const float size = 3, slack = (Landing - size) / 2;
        course.BrittleLedge(gap + slack, rise, size);
        course.Cursor = course.Last.Middle.Turned(-45).Moved(0, 0, Landing / 2);
        return course;
    }

    /// <summary>Takes the cursor back from the edge, for something that is built on top of the last floor.</summary>
    public static Course Inward(this Course course, float distance)
    {
        course.Cursor = course.Cursor.Moved(0, 0, -distance);
        return course;
    }

    /// <summary>Puts the flanks of a peak under the last floor.</summary>
    public static Course OnPeak(this Course course)
    {
        float depth = course.Last.Middle.Position.Y - course.SeaLevel;
        return course.Draw(mesh => mesh.Horn(new(0, -depth, 0), 7.5f, depth - 0.5f));
    }

    /// <summary>Gives the last floor, which is round, the ribs and snowy shoulders of a mountain.</summary>
    public static Course Craggy(this Course course)
    {
        var (dice, radius, depth) = (course.Dice, course.Last.Width / 2, course.Last.Middle.Position.Y - course.SeaLevel);
        return course.Draw(mesh => mesh.Around(8, (face, _) =>
        {
            face.Horn(new(dice.Range(-2f, 2), -depth, radius), dice.Range(4.5f, 6.5f), dice.Range(5, 7f));
            for (int rib = -1; rib <= 1; rib++)
            {
                for (float top = dice.Range(0.8f, 3); top < depth - 2; top += dice.Range(4f, 7))
                {
                    var size = new Vector3(
                        radius * dice.Range(0.16f, 0.24f), dice.Range(3f, 5), 1.5f + Buttress * dice.Range(0.4f, 1));
                    var rock = Palette.FrostRock.Lighter(dice.Range(0, 0.3f)).With(Surface.Rock).Topped(Palette.Snow);
                    face.Taper(new(rib * radius * 0.27f, -top - size.Y, radius - 1.2f), new(size.X * 0.5f, size.Y, 0.5f),
                        new(size.X, size.Z + 0.8f), rock, omit: Faces.Bottom | Faces.Back)
                        .IcicleRow(new(rib * radius * 0.27f, -top, radius - 0.8f + size.Z / 2), size.X, 1.1f, Frozen);
                }
            }
        }));
    }
}
