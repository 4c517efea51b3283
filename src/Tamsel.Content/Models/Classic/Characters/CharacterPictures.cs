/*
 * Takes square pictures of the character models and keeps them for reuse. Avatar and Full choose
 * the size, aim and distance, and Take does the work for both.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>Photographs of the classic game's characters.</summary>
public static class CharacterPictures
{
    private const int AvatarPixels = 192;
    private const int FullPixels = 288;

    private static readonly Vector3 TowardCamera = Vector3.Normalize(new(0.32f, 0.14f, 1));
    /// <summary>
    /// The key leaves out height and distance. That works because each pixel size goes with one
    /// framing; a new kind of picture with an old size would get the old picture back.
    /// </summary>
    private static readonly Dictionary<(MonsterType, int Look, int Pixels), Sprite> Taken = [];

    /// <summary>Head and shoulders.</summary>
    public static Sprite Avatar(MonsterType type) =>
        Take(type, 0, AvatarPixels, Characters.DesignOf(type).FaceHeight, distance: 3.1f);

    public static Sprite Full(MonsterType type, int look = 0) => Take(type, look, FullPixels, height: 1.2f, distance: 5.2f);

    private static Sprite Take(MonsterType type, int look, int pixels, float height, float distance)
    {
        if (Taken.TryGetValue((type, look, pixels), out var picture))
            return picture;

        var target = Vector3.UnitY * height;
        // The camera looks back at the target, slightly from the side and above.
        var viewpoint = Viewpoint.Looking(target + TowardCamera * distance, target);
        var texture = new ModelTexture(pixels, pixels, () => Characters.Build(type, look), viewpoint);
        return Taken[(type, look, pixels)] = new Sprite(texture);
    }
}
