/*
 * Builds the level popup as one wide strip that scrolls sideways. The four world pictures are laid
 * end to end as its ground, then one button per level is placed along the road drawn on them. The
 * sizes and the road's course come from MapPictures, so the buttons follow the pictures.
 */
using Tamsel.Classic;
using static Tamsel.Content.MapPictures;
using static Tamsel.Content.Shape;

namespace Tamsel.Content;

/// <summary>The level map: a trail that winds through the four worlds.</summary>
internal static class ClassicMapPopup
{
    /// <summary>By the index of the stand that shows the same kind of level; a plain course has no badge.</summary>
    private static readonly Sprite?[] Badges = [null, Icons.Warning, Icons.Sword, Icons.Heart, Icons.Speed];

    /// <summary>
    /// A disc with a padlock on it, whose keyhole is cut out by the subtracted circle. It is both
    /// the first face of a level button and its LockSprite.
    /// </summary>
    private static readonly Sprite Locked = SpritePainter.Icon(p => p
        .Solid(Circle(50, 49, 41), UiColors.Grey.Darker(0.12f))
        .Flat(Line("M39 47V39A11 11 0 0 1 61 39V47", 7) + Box(31, 45, 38, 28, 6) - Circle(50, 58, 5), UiColors.Smoke));

    public static void AddTo(SceneObject root)
    {
        var popup = new PopupMap();
        var view = root.Popup(popup, "LEVELS", (1100, 560), popup.Hide, ribbon: UiColors.Green);

        Xy window = (1030, Height);
        view.Panel.Picture(Frames.Key, (0, -12), window + 14, UiColors.Ink);
        popup.Scroll = view.Panel.ScrollList("Trail", (0, -12), window, Constants.MaxLevel * Pitch, isHorizontal: true);

        var trail = popup.Scroll.Content.Owner;
        foreach (var (i, (name, picture)) in Worlds.Index())
        {
            // The offset of 1.5 centres four pictures, from -1.5 to 1.5 widths. They fill the
            // strip only while four widths equal MaxLevel times Pitch. The extra unit of width
            // makes neighbours overlap, so no seam shows.
            var world = trail.Picture(picture, ((i - 1.5f) * Width, 0), (Width + 1, Height)).Owner;
            world.Text(name, (0, 176), 300, TextSize.Title);
        }

        // Levels count from 1, so level n is at index n - 1.
        popup.Slots = [.. Enumerable.Range(1, Constants.MaxLevel).Select(level => Slot(trail, level))];
    }

    /// <summary>
    /// Puts each level in the middle of its own pitch, measured from the strip's centre: with forty
    /// levels, level 1 is at -19.5 pitches and level 40 at 19.5. RoadAt is subtracted from the top
    /// edge, so a larger value lies lower.
    /// </summary>
    private static Xy PlaceOf(int level) =>
        ((level - 0.5f - Constants.MaxLevel / 2f) * Pitch, Height / 2 - RoadAt(level));

    private static LevelSlot Slot(SceneObject trail, int level)
    {
        var face = trail.Picture(Locked, PlaceOf(level), 88).Named($"Level {level}");
        face.Owner.Add<Button>();
        // IndexOf must stay within the five badges; a null entry adds no picture.
        if (Badges[UI_Stand.IndexOf(level)] is { } badge)
            face.Owner.Picture(badge, (32, 34), 42);

        return face.Owner.Add(new LevelSlot
        {
            LevelImage = face,
            TxtLevel = face.Owner.Text("", (0, 4), 62, TextSize.Large),
            CurrentSprite = Frames.RoundButton(UiColors.Green),
            PassSprite = Frames.RoundButton(UiColors.Blue),
            LockSprite = Locked,
        });
    }
}
