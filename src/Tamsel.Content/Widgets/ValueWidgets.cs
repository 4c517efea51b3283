namespace Tamsel.Content;

/// <summary>Widgets that show or set a value, and lists that scroll.</summary>
public static class ValueWidgets
{
    private const float ScrollBarWidth = 8;

    /// <summary>An icon on the left end of a dark pill that holds a number.</summary>
    public static Label Counter(this SceneObject parent, string name, Sprite icon, Xy at, float width = 180, string text = "0")
    {
        var pill = parent.Picture(Frames.Pill, at, (width, 50), UiColors.Smoke).Named(name).Owner;
        pill.Picture(icon, (14 - width / 2, 0), 64);
        return pill.Text(text, (18, 0), width - 66);
    }

    /// <summary>A bar in a dark track. The fill that is handed back grows from the left, by its amount or by its scale.</summary>
    public static Image ProgressBar(this SceneObject parent, Xy at, Xy size, Color color)
    {
        float rim = Math.Clamp(size.Y / 7, 3, 6);
        var track = parent.Picture(Frames.Pill, at, size, UiColors.Ink).Named("Bar").Owner;
        track.Picture(Frames.Pill, 0, size - rim * 2, UiColors.Well.Darker(0.2f));
        var fill = track.Picture(Frames.BarFill, (rim - size.X / 2, 0), size - rim * 2, color).Named("Fill");
        fill.Rect.Pivot = new Vector2(0, 0.5f);
        return fill;
    }

    /// <summary>A switch that the rules flip between <see cref="Frames.SwitchOn"/> and <see cref="Frames.SwitchOff"/>.</summary>
    public static Image Switch(this SceneObject parent, string name, Xy at, Action onClick, bool isSilent = false)
    {
        var picture = parent.Picture(Frames.SwitchOn, at, (130, 64)).Named(name);
        picture.Owner.Clickable(onClick, isSilent: isSilent);
        return picture;
    }

    /// <summary>A strip of a settings list with an icon and a caption on its left; the control goes on its right.</summary>
    public static SceneObject SettingRow(
        this SceneObject parent, string caption, Sprite icon, Xy at, float width, float height = 80)
    {
        var row = parent.Well(at, (width, height));
        row.Picture(icon, (46 - width / 2, -1), height * 0.68f);
        row.Text(caption, (88 - width / 2 + width * 0.19f, -1), width * 0.38f, align: TextAlign.Left);
        return row;
    }

    public static Slider Slider(this SceneObject parent, string name, Xy at, float width, Action onChange)
    {
        var area = parent.Area(name, at, (width, 56));
        var fill = area.ProgressBar(0, (width + 8, 28), UiColors.Green);
        var handle = area.Picture(Frames.RoundButton(UiColors.Cream), 0, 52);
        var slider = area.Add(new Slider { Fill = fill, Handle = handle.Transform });

        // At either end half of the handle lies outside the track, and must still be a grip.
        handle.Rect.BlocksPointer = true;
        slider.Changed += onChange;
        return slider;
    }

    public static TextField TextField(
        this SceneObject parent, string name, Xy at, float width, int maxLength, string placeholder = "")
    {
        var box = parent.Picture(Frames.Rounded, at, (width, 64), UiColors.Ink).Named(name).Owner;
        box.Picture(Frames.Rounded, 0, (width - 7, 57), UiColors.Cream);
        var hint = box.Text(placeholder, 0, width - 36, TextSize.Small, UiColors.Grey.Darker(0.15f), TextAlign.Left);
        var label = box.Text("", 0, width - 36, TextSize.Body, UiColors.Ink, TextAlign.Left);
        (hint.Outline, label.Outline, label.IsPlain) = (Color.Clear, Color.Clear, true);
        var caret = label.Owner.Picture(null, 0, (3, 36), UiColors.Panel).Named("Caret").Owner.Hidden();
        return box.Add(new TextField { Label = label, Caret = caret, Placeholder = hint.Owner, MaxLength = maxLength });
    }

    /// <summary>A window on a longer list, with a scroll bar beside it. Fill <c>Content.Owner</c> around its middle.</summary>
    public static ScrollView ScrollList(
        this SceneObject parent, string name, Xy at, Xy size, float length, bool isHorizontal = false)
    {
        var window = parent.Area(name, at, size);
        var content = window.Area("Content", 0, isHorizontal ? (length, size.Y) : (size.X, length));
        var scroll = window.Add(new ScrollView { IsHorizontal = isHorizontal, Content = content.Require<UiRect>() });

        float shown = isHorizontal ? size.X : size.Y;
        if (length > shown)
        {
            Xy beside = isHorizontal ? (0, -size.Y / 2 - ScrollBarWidth) : (size.X / 2 + ScrollBarWidth, 0);
            var track = parent.Picture(Frames.Pill, at + beside, Along(shown - 24), UiColors.Smoke).Named("ScrollBar");
            scroll.Thumb = track.Owner.Picture(Frames.Pill, 0, Along((shown - 24) * shown / length), UiColors.Cream).Rect;
        }

        return scroll;

        Xy Along(float extent) => isHorizontal ? (extent, ScrollBarWidth) : (ScrollBarWidth, extent);
    }
}
