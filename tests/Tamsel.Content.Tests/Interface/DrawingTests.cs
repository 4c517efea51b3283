/*
 * Looks at what the interface really draws: the quads of labels and images, and the pixels of
 * painted textures. Tests of the first sort open a small scene, let Drawn collect its corners and
 * measure their colours, places or areas. Those of the second sort paint a texture into a byte
 * array with PixelsOf and look for the shape in it.
 */
namespace Tamsel.Content.Tests;

public sealed class DrawingTests : InterfaceTest
{
    private readonly QuadList _quads = new();

    /// <summary>
    /// The first row shows three colours: the label's own, green and the hex one, whose tag works
    /// without being closed. An unknown colour name or an unfinished tag stays visible as text, and
    /// so does a good tag in a plain label.
    /// </summary>
    [Theory]
    [InlineData("a <color=green>b</color> <color=#FF0080>c", false, "a b c", 3)]
    [InlineData("1 < 2 <color=nope>x <color=red", false, "1 < 2 <color=nope>x <color=red", 1)]
    [InlineData("<color=red>Me</color>", true, "<color=red>Me</color>", 1)]
    public void OnlyWellFormedTagsColourTextAndNeverInPlainText(string text, bool isPlain, string shown, int colours)
    {
        var label = OpenLabel(text, (1000, 60));
        label.IsPlain = isPlain;

        Assert.Equal(shown, label.ShownText);
        Assert.Equal(colours, Drawn().Select(corner => corner.Color).Distinct().Count());
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("Three short lines of some words", false)]
    [InlineData("Unbreakablylongwordthatcannotwrap", true)]
    [InlineData("Far more words than three lines can hold,\nwith a break and 日本語 among them", true)]
    public void TextWrapsAndThenShrinksToStayInsideItsArea(string text, bool shrinks)
    {
        var label = OpenLabel(text, (220, 120));

        // A letter's quad is a little larger than the letter, to make room for its outline.
        var room = Rect.Around(Screen.Size / 2, new Vector2(220, 120) + new Vector2(label.ShownSize / 2));
        Assert.All(Drawn(), corner => Assert.True(room.Contains(corner.Position.AsVector2())));
        // The shown size may drop below the requested one only when wrapping alone does not do, as
        // with a word wider than the area.
        Assert.Equal(shrinks, label.ShownSize < label.Size);
    }

    /// <summary>
    /// Shares beyond the ends are cut off: -1 draws nothing and 2 draws the whole image. The radial
    /// 0.625 ends in the middle of a quadrant, so the shape is no plain rectangle.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Horizontal, 0.25f, 0.25f)]
    [InlineData(ImageFill.Radial, 0.25f, 0.25f)]
    [InlineData(ImageFill.Radial, 0.625f, 0.625f)]
    [InlineData(ImageFill.Radial, -1, 0)]
    [InlineData(ImageFill.Horizontal, 2, 1)]
    public void AFilledImageCoversItsShareOfTheArea(ImageFill fill, float amount, float share)
    {
        Game.Open(root => root.Canvas("Hud")
            .Area("Image", 0, 100)
            .Add(new Image(Frames.Well) { Fill = fill, FillAmount = amount }));

        // Half the cross product of its diagonals is the area of a flat quad, slanted ones
        // included. For the full square the diagonals (100, 100) and (-100, 100) give 20000 / 2 =
        // 10000.
        float covered = Drawn().Chunk(4).Sum(quad =>
            Vector3.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position).Length() / 2);

        Assert.Equal(share * 100 * 100, covered, 1f);
    }

    [Theory]
    [InlineData('I', true)]
    [InlineData('+', true)]
    [InlineData('O', false)]
    [InlineData('=', false)]
    public void TheDistanceFieldKnowsInsideFromOutside(char character, bool isMiddleInside)
    {
        var atlas = (PaintedTexture)Typeface.Font.Texture;
        byte[] pixels = PixelsOf(atlas);
        var cell = Typeface.Font[character].Uv;
        // Turns a texture coordinate into a pixel and reads the first of its four bytes.
        byte FieldAt(Vector2 uv) => pixels[((int)(uv.Y * atlas.Height) * atlas.Width + (int)(uv.X * atlas.Width)) * 4];

        Assert.Equal(isMiddleInside, FieldAt(cell.Center) > 127);
        // A corner of the cell has to be far enough from the letter for the field to reach 0;
        // otherwise the cell would cut it off.
        Assert.Equal(0, FieldAt(new Vector2(cell.Min.X, cell.Max.Y)));
    }

    [Fact]
    public void EveryIconAndFrameCanBePainted()
    {
        // Reading with a null target works for static properties only, so a public property added
        // to these classes has to be a static sprite.
        var sprites = new[] { typeof(Icons), typeof(Frames), typeof(Logos) }.SelectMany(type => type.GetProperties());

        // One byte above 0 is enough: this catches a picture that fails to paint or stays blank,
        // not one that looks wrong.
        Assert.All(sprites, sprite =>
            Assert.Contains(PixelsOf(((Sprite)sprite.GetValue(null)!).Texture), part => part > 0));
    }

    private Label OpenLabel(string text, Xy area)
    {
        Label label = null!;
        Game.Open(root => label = root.Canvas("Hud").Paragraph(text, 0, area));
        // Set after the scene is open, so the label has to take up changes made later; the tests
        // rely on that for IsPlain too.
        label.Outline = Color.Clear;
        return label;
    }

    private QuadVertex[] Drawn()
    {
        Ui.Draw(_quads);
        return _quads.Vertices.ToArray();
    }

    private static byte[] PixelsOf(Texture texture)
    {
        var pixels = new byte[texture.ByteCount];
        ((PaintedTexture)texture).PaintInto(pixels);
        return pixels;
    }
}
