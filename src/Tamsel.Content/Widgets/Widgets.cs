namespace Tamsel.Content;

/// <summary>Layers, groups, pictures and text. Each adds a child at a place from its parent's middle.</summary>
public static class Widgets
{
    /// <summary>A layer whose origin is the middle of the screen.</summary>
    public static SceneObject Canvas(this SceneObject parent, string name, int order = UiOrder.Hud) =>
        parent.AddChild(name).Add(new Canvas(order)).Owner;

    /// <summary>A group that stays on one of the <see cref="Anchors"/>. Its parent must be at the screen's middle.</summary>
    public static SceneObject Pin(this SceneObject parent, Vector2 anchor) =>
        parent.AddChild("Pin").Add(new ScreenAnchor(anchor)).Owner;

    public static SceneObject Group(this SceneObject parent, string name, Xy at = default) =>
        parent.AddChild(name, at.ToVector3());

    /// <summary>An unseen rectangle.</summary>
    public static SceneObject Area(this SceneObject parent, string name, Xy at, Xy size) =>
        parent.Group(name, at).Add(new UiRect(size)).Owner;

    /// <summary>A group that keeps its shown children side by side around its middle.</summary>
    public static SceneObject Row(this SceneObject parent, Xy at, float pitch) =>
        parent.Group("Row", at).Add(new UiRow(pitch)).Owner;

    /// <summary>A group in the 3D world for text and pictures, readable from a camera that looks along its +z.</summary>
    public static SceneObject Sign(this SceneObject parent, string name, Vector3 at, float unitsPerMetre = 100)
    {
        var sign = parent.AddChild(name, at);
        sign.Transform.LocalScale = new Vector3(1 / unitsPerMetre);
        return sign.Add<WorldCanvas>().Owner;
    }

    /// <summary>An icon, a frame, or without a sprite a flat colour.</summary>
    public static Image Picture(this SceneObject parent, Sprite? sprite, Xy at, Xy size, Color? tint = null) =>
        parent.Area("Picture", at, size).Add(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A colour or sprite over the whole screen.</summary>
    public static Image Backdrop(this SceneObject parent, Color color, Sprite? sprite = null, bool blocks = false)
    {
        var backdrop = parent.AddChild("Backdrop");
        backdrop.Add(new UiRect { FillsScreen = true, BlocksPointer = blocks });
        return backdrop.Add(new Image(sprite) { Color = color });
    }

    /// <summary>One line, which shrinks when it is wider than its width. The width is centred on its place.</summary>
    public static Label Text(
        this SceneObject parent, string text, Xy at, float width,
        float size = TextSize.Body, Color? color = null, TextAlign align = TextAlign.Center) =>
        parent.Area("Text", at, (width, size * Font.LineHeight))
            .Add(new Label(Typeface.Font) { Text = text, Size = size, Color = color ?? Color.White, Align = align });

    /// <summary>Text that wraps into an area.</summary>
    public static Label Paragraph(
        this SceneObject parent, string text, Xy at, Xy area, float size = TextSize.Body, TextAlign align = TextAlign.Center) =>
        parent.Area("Text", at, area).Add(new Label(Typeface.Font) { Text = text, Size = size, Align = align, Wraps = true });

    /// <summary>A sunken part of a panel.</summary>
    public static SceneObject Well(this SceneObject parent, Xy at, Xy size) =>
        parent.Picture(Frames.Well, at, size).Named("Well").Owner;

    /// <summary>The ground of one slot of a shop or list.</summary>
    public static Image Card(this SceneObject parent, string name, Xy at, Xy size, Color? color = null) =>
        parent.Picture(Frames.Card(color ?? UiColors.Card), at, size).Named(name);

    /// <summary>A dark see-through ground for text that lies over the world.</summary>
    public static SceneObject Plate(this SceneObject parent, string name, Xy at, Xy size) =>
        parent.Picture(Frames.Rounded, at, size, UiColors.Smoke).Named(name).Owner;

    /// <summary>A title on a band with tails.</summary>
    public static Label Ribbon(this SceneObject parent, string title, Xy at, float width, Color? color = null) => parent
        .Picture(Frames.Ribbon(color ?? UiColors.Pink), at, (width, Frames.RibbonHeight)).Named("Ribbon").Owner
        .Text(title, (0, 9), width - 100, TextSize.Title);

    /// <summary>The program's name over the name of a game, some 720 by 290 units.</summary>
    public static SceneObject Logo(this SceneObject parent, string game, Xy at, float scale = 1)
    {
        var logo = parent.Group("Logo", at).Scaled(scale);
        logo.Picture(Logos.Tamsel, (0, 36), (720, 220));
        logo.Ribbon(game, (0, -102), 440);
        return logo;
    }

    /// <summary>A live view of a sleeping model, which stands at the origin of a little world of its own.</summary>
    public static Preview Preview(this SceneObject parent, SceneObject model, Xy at, Xy size, Viewpoint? viewpoint = null)
    {
        var view = parent.Area("Preview", at, size);
        var preview = view.AddChild("Stage").Add<Preview>();
        preview.Viewpoint = viewpoint ?? preview.Viewpoint;
        preview.Owner.AddChild(model);
        view.Add(new PreviewView(preview));
        return preview;
    }

    /// <summary>The place of an item in a grid that is filled row by row and centred as a whole.</summary>
    public static Xy GridCell(int index, int count, int columns, Xy pitch)
    {
        int rows = (count + columns - 1) / columns;
        return ((index % columns - (columns - 1) / 2f) * pitch.X, ((rows - 1) / 2f - index / columns) * pitch.Y);
    }

    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Owner.Name = name;
        return component;
    }

    public static SceneObject Scaled(this SceneObject item, float scale)
    {
        item.Transform.LocalScale = new Vector3(scale);
        return item;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject item, float degrees)
    {
        item.Transform.LocalRotation = Maths.Euler(0, 0, degrees);
        return item;
    }
}
