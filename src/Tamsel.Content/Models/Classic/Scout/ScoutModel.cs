/*
 * Turns each outfit into a costume on one shared skeleton. Design runs Dress over the wardrobe,
 * and Dress wraps Draw in a lambda that keeps its outfit until a figure is to be drawn. Draw then
 * fills the body, head, face and limbs in turn.
 */
namespace Tamsel.Content;

/// <summary>Scout, the hero: a kid with a large wardrobe.</summary>
internal static class ScoutModel
{
    private const float Crown = 1.78f;

    /// <summary>
    /// Must stay above Design, whose initializer already reads it through Dress; static
    /// initializers run in textual order.
    /// </summary>
    private static readonly Skeleton Joints = Biped.Of(hip: new(0.16f, 0.5f), shoulder: new(0.38f, 1.02f), neck: 1.08f, Crown);

    public static CharacterDesign Design { get; } =
        new("Scout", FaceHeight: 1.5f, [.. Outfits.All.Select(Dress)]);

    private static Costume Dress(Outfit outfit) => new(Joints, outfit.Coat, outfit.Skin, figure => Draw(figure, outfit));

    private static void Draw(FigureBuilder figure, Outfit outfit)
    {
        var chest = new Vector3(0, 0.82f, 0);
        figure.Body
            .Box(chest, new(CoatPrints.Width, CoatPrints.Height, 0.44f), outfit.Coat)
            .Taper(new(0, 0.42f, 0), new(0.74f, 0.13f, 0.56f), new(CoatPrints.Width, 0.44f), outfit.Coat.Darker(0.14f))
            .Around(2, (side, _) => side.At(chest with { Z = 0.22f }, coat => outfit.Print(coat, outfit.Trim)));
        // The coat is 0.44 deep, so z = -0.22 is its back surface.
        if (outfit.Back is { } gear)
            figure.Body.At(chest with { Z = -0.22f }, gear);

        figure.Head
            .Box(new(0, 1.43f, 0), new(0.76f, 0.68f, 0.68f), outfit.Skin, 0.07f)
            .Box(new(0, 1.52f, -0.13f), new(0.81f, 0.55f, 0.48f), outfit.Hair, 0.04f)
            .Box(new(0, 1.735f, 0.2f), new(0.79f, 0.11f, 0.32f), outfit.Hair)
            .At(new(0, Crown, 0), outfit.Headgear);

        figure.Face(new(0, 1.39f, 0.34f), 0.76f, new FaceStyle { Mouth = outfit.Mouth, Cheeks = Palette.Cheek })
            .Sleeves(outfit.Coat, outfit.Skin, cuff: outfit.Trim)
            .Trousers(outfit.Trousers, outfit.Boots);
    }
}
