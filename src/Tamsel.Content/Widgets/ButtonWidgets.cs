using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>Buttons. Their colour is one of the <see cref="UiColors"/> and says what kind of thing they do.</summary>
public static class ButtonWidgets
{
    private const float CaptionedWidth = 120;

    private static readonly Xy UsualSize = (250, 84);

    /// <summary>A button with a text, and perhaps an icon before it. Its object is named after the text.</summary>
    public static ButtonView Button(
        this SceneObject parent, string text, Color color, Xy at, Action? onClick,
        Xy? size = null, Sprite? icon = null, Key key = Key.None)
    {
        var (width, height) = size ?? UsualSize;
        var face = parent.Picture(Frames.Button(color), at, (width, height)).Named(text);
        float margin = MathF.Min(18, height * 0.22f);
        float iconSize = icon is null ? 0 : height * 0.62f;
        var picture =
            icon is null ? null : face.Owner.Picture(icon, (margin + (iconSize - width) / 2, Frames.FaceLift), iconSize);
        float textSize = MathF.Min(TextSize.Title, height * 0.42f);
        var label = face.Owner.Text(text, (iconSize / 2, Frames.FaceLift + 1), width - iconSize - margin * 2 - 6, textSize);
        face.Owner.Clickable(onClick, key);
        return new ButtonView(face, label, picture!);
    }

    /// <summary>A yellow button with the film icon, for whatever costs an ad.</summary>
    public static ButtonView AdButton(
        this SceneObject parent, string text, Xy at, Action? onClick, Xy? size = null, Key key = Key.None) =>
        parent.Button(text, UiColors.Yellow, at, onClick, size, Icons.Film, key);

    /// <summary>A square or round button with an icon, and perhaps a caption across its lower edge.</summary>
    public static ButtonView IconButton(
        this SceneObject parent, string name, Sprite icon, Xy at, Action? onClick,
        float size = 84, Color? color = null, Key key = Key.None, string? caption = null, bool isRound = false)
    {
        var sprite = isRound ? Frames.RoundButton(color ?? UiColors.Blue) : Frames.Button(color ?? UiColors.Blue);
        float width = caption is null || isRound ? size : MathF.Max(size, CaptionedWidth);
        var face = parent.Picture(sprite, at, (width, size)).Named(name);
        var picture = face.Owner.Picture(
            icon, (0, Frames.FaceLift + (caption is null ? 0 : 8)), size * (isRound ? 0.56f : 0.62f));
        var label = caption is null ? null : face.Owner.Text(caption, (0, 22 - size / 2), width - 18, 20);
        face.Owner.Clickable(onClick, key);
        return new ButtonView(face, label!, picture);
    }

    /// <summary>The red cross, which Esc also works.</summary>
    public static SceneObject CloseButton(this SceneObject parent, Xy at, Action onClose)
    {
        var close = parent.IconButton("Close", Icons.Cross, at, onClose, 72, UiColors.Red, isRound: true).Owner;
        close.Require<Button>().Hotkey = Key.Escape;
        return close;
    }

    /// <summary>Makes anything with an area react like a button. Its key is shown on it, except under touch controls.</summary>
    /// <param name="onClick">Null where a component on the object hears the click itself.</param>
    /// <param name="isSilent">For a click whose handler plays a cue of its own.</param>
    public static SceneObject Clickable(this SceneObject item, Action? onClick = null, Key key = Key.None, bool isSilent = false)
    {
        item.Add(new ButtonNoEventUI { NoSound = isSilent });
        item.Add(new Button { Hotkey = key }).Clicked += onClick;
        if (key != Key.None && Launcher.Options.Controls != GameEnum.ControllerType.Mobile)
        {
            var area = item.Require<UiRect>().Local;
            item.KeyCap(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""), (area.Min.X + 10, area.Max.Y - 8));
        }

        return item;
    }

    /// <summary>A picture of a key of the keyboard.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string text, Xy at, float height = 32)
    {
        float width = height * (1 + 0.28f * (text.Length - 1));
        var cap = parent.Picture(Frames.Key, at, (width, height)).Named("Key").Owner;
        cap.Text(text, (0, 2), width - 10, height * 0.55f, UiColors.Ink).Outline = Color.Clear;
        return cap;
    }
}
