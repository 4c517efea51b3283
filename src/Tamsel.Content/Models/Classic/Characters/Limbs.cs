/*
 * Reads joint positions from the figure's skeleton, so one set of limbs fits short and tall
 * characters; the skeleton must have the biped arm, hand and leg joints.
 */
namespace Tamsel.Content;

/// <summary>Plain arms and legs that fit whatever skeleton they are drawn on.</summary>
internal static class Limbs
{
    public static FigureBuilder Sleeves(
        this FigureBuilder figure, Paint sleeve, Paint hand, Paint? cuff = null, float thickness = 0.19f)
    {
        var shoulder = figure.PivotOf(Biped.ArmR);
        var wrist = figure.PivotOf(Biped.Hand) + Vector3.UnitY * 0.1f;
        return figure.Arms(arm =>
        {
            // The sleeve ends 0.07 above the shoulder, so it overlaps the body there.
            arm.Block(wrist, new(thickness, shoulder.Y - wrist.Y + 0.07f, thickness), sleeve)
                .Box(wrist - Vector3.UnitY * 0.08f, new(0.18f), hand);
            if (cuff is { } paint)
                arm.Box(wrist + Vector3.UnitY * 0.03f, new(thickness + 0.03f, 0.06f, thickness + 0.03f), paint);
        });
    }

    public static FigureBuilder Trousers(this FigureBuilder figure, Paint cloth, Paint boots, float thickness = 0.22f)
    {
        var hip = figure.PivotOf(Biped.LegR);
        var sole = new Vector3(thickness + 0.06f, 0.22f, thickness + 0.18f);
        // The cloth starts at 0.1, inside the boot, and ends 0.06 above the hip: for a hip at 0.5
        // it runs from 0.1 to 0.56.
        return figure.Legs(leg => leg
            .Block(new(hip.X, 0.1f, 0), new(thickness, hip.Y - 0.04f, thickness), cloth)
            .Taper(new(hip.X, 0, 0.05f), sole, new(thickness + 0.05f), boots, new(0, -0.05f)));
    }
}
