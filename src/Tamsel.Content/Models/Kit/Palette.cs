/*
 * Supplies fixed colours that are created once, before the first read, and are not reassigned
 * afterwards. The six hex digits are red, green and blue, two each. A colour reaches a mesh
 * through Paint, either by the implicit conversion or by a chain begun in Paints. Rainbow alone is
 * built from other fields, so it depends on their being initialised first.
 */
namespace Tamsel.Content;

/// <summary>Every colour of the 3D world, by name.</summary>
public static class Palette
{
    // Colours with a meaning: what kills, what is collected, what is a goal.
    public static readonly Color Danger = Color.Hex(0xFF4B26);
    /// <summary>
    /// Set by hand and not computed from Danger: it is lower in each channel (FF to C2, 4B to 2B,
    /// 26 to 1E), but a new Danger would leave it as it is. The other Dark, Light, Deep and Shade
    /// tones work alike, so retune them along with their base.
    /// </summary>
    public static readonly Color DangerDark = Color.Hex(0xC22B1E);
    public static readonly Color Gold = Color.Hex(0xFFC526);
    public static readonly Color GoldDark = Color.Hex(0xE8920F);
    public static readonly Color GoldLight = Color.Hex(0xFFEE94);
    public static readonly Color Goal = Color.Hex(0x35D95B);
    public static readonly Color GoalDark = Color.Hex(0x1A9E4B);
    public static readonly Color Diamond = Color.Hex(0x5FE3FF);
    /// <summary>
    /// Red equals that of Danger and green is only 4 higher (4F against 4B), so blue, 87 against
    /// 26, does nearly all the work of telling the two apart.
    /// </summary>
    public static readonly Color Heart = Color.Hex(0xFF4F87);

    // Toy paint. Ink stands in for black and Slate for grey.
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF4D9);
    /// <summary>
    /// Blue is the strongest channel (4A against 26 and 1C), so large areas look dark violet and
    /// not neutral black.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x261C4A);
    public static readonly Color Navy = Color.Hex(0x2D3580);
    public static readonly Color Slate = Color.Hex(0x6C729F);
    public static readonly Color Silver = Color.Hex(0xC9D1EA);
    public static readonly Color Red = Color.Hex(0xE8384F);
    public static readonly Color Crimson = Color.Hex(0xB02548);
    public static readonly Color Coral = Color.Hex(0xFF8674);
    public static readonly Color Orange = Color.Hex(0xFF962E);
    public static readonly Color Amber = Color.Hex(0xFFB43C);
    public static readonly Color Yellow = Color.Hex(0xFFDD3D);
    public static readonly Color Lemon = Color.Hex(0xFFF38A);
    public static readonly Color Lime = Color.Hex(0xA6E23F);
    public static readonly Color Green = Color.Hex(0x45C24F);
    public static readonly Color Forest = Color.Hex(0x238A52);
    public static readonly Color Mint = Color.Hex(0x8DEBC0);
    public static readonly Color Teal = Color.Hex(0x1FBFB0);
    public static readonly Color Cyan = Color.Hex(0x3FD4F2);
    public static readonly Color SkyBlue = Color.Hex(0x7CC4FF);
    public static readonly Color Blue = Color.Hex(0x3682F5);
    public static readonly Color Indigo = Color.Hex(0x5553DB);
    public static readonly Color Purple = Color.Hex(0x9550E8);
    public static readonly Color Plum = Color.Hex(0x6A3096);
    public static readonly Color Lilac = Color.Hex(0xC6A6FA);
    public static readonly Color Magenta = Color.Hex(0xE44BC4);
    public static readonly Color Pink = Color.Hex(0xFF8FC1);
    public static readonly Color Blush = Color.Hex(0xFFC7DA);
    public static readonly Color Peach = Color.Hex(0xFFC599);
    public static readonly Color Brown = Color.Hex(0x96593A);
    public static readonly Color Cocoa = Color.Hex(0x613A35);
    public static readonly Color Tan = Color.Hex(0xDDAE78);

    // Materials.
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color WoodLight = Color.Hex(0xEDBC77);
    public static readonly Color WoodDark = Color.Hex(0x8C5536);
    public static readonly Color Bark = Color.Hex(0x7A4A35);
    public static readonly Color Rope = Color.Hex(0xE2C48A);
    public static readonly Color Straw = Color.Hex(0xF5D56B);
    public static readonly Color Cardboard = Color.Hex(0xDBA362);
    public static readonly Color Tape = Color.Hex(0xF5DCA6);
    public static readonly Color Paper = Color.Hex(0xFFFBEE);
    public static readonly Color Stone = Color.Hex(0xA9AECB);
    public static readonly Color StoneLight = Color.Hex(0xD3D6E8);
    public static readonly Color StoneDark = Color.Hex(0x777BA6);
    public static readonly Color Brick = Color.Hex(0xCF6B55);
    public static readonly Color Steel = Color.Hex(0x9FB0D1);
    public static readonly Color Iron = Color.Hex(0x4E5480);
    public static readonly Color Copper = Color.Hex(0xDB7F45);
    public static readonly Color Brass = Color.Hex(0xE5B74F);
    public static readonly Color Verdigris = Color.Hex(0x52C7AC);
    /// <summary>
    /// The name alone does not make a face see-through: MeshBuilder marks a face translucent only
    /// when its colour's A is below 1, and these digits carry no alpha.
    /// </summary>
    public static readonly Color Glass = Color.Hex(0xBDEEFF);
    public static readonly Color Water = Color.Hex(0x35B4F2);
    public static readonly Color WaterDeep = Color.Hex(0x2277D6);
    public static readonly Color Foam = Color.Hex(0xE6FAFF);
    /// <summary>
    /// Equal to White but a constant of its own, so either can be retuned without changing the
    /// other.
    /// </summary>
    public static readonly Color Cloud = Color.Hex(0xFFFFFF);
    public static readonly Color Smoke = Color.Hex(0x8A86B0);
    public static readonly Color Flame = Color.Hex(0xFF8A1F);
    public static readonly Color FlameCore = Color.Hex(0xFFE95C);
    public static readonly Color LampLight = Color.Hex(0xFFF2B0);

    // The school.
    public static readonly Color Plaster = Color.Hex(0xFFEFD0);
    public static readonly Color Linoleum = Color.Hex(0x9BD9CF);
    public static readonly Color Parquet = Color.Hex(0xE6B06B);
    public static readonly Color Carpet = Color.Hex(0x8A78D6);
    public static readonly Color Chalkboard = Color.Hex(0x2B7564);
    public static readonly Color Locker = Color.Hex(0x4C9BE8);
    public static readonly Color Court = Color.Hex(0xF2C078);
    public static readonly Color Asphalt = Color.Hex(0x8087B3);
    public static readonly Color Paving = Color.Hex(0xD9D2DE);

    // The fairground.
    public static readonly Color TentRed = Color.Hex(0xF0506B);
    public static readonly Color TentCream = Color.Hex(0xFFF6E3);
    public static readonly Color Candy = Color.Hex(0xFF9BD2);
    public static readonly Color Sawdust = Color.Hex(0xF2D49A);
    public static readonly Color Boardwalk = Color.Hex(0xD69A62);
    public static readonly Color Pond = Color.Hex(0x7C5CE6);

    // The meadow.
    public static readonly Color Grass = Color.Hex(0x7BD148);
    public static readonly Color GrassDark = Color.Hex(0x52B043);
    public static readonly Color Leaf = Color.Hex(0x43B852);
    public static readonly Color LeafLight = Color.Hex(0x92DE55);
    public static readonly Color Hedge = Color.Hex(0x2F9E55);
    /// <summary>
    /// Works as the side colour under a Topped grass: Polygon switches to the top colour where the
    /// normal's y exceeds 0.6, which is a slope of less than about 53 degrees. Steeper faces and
    /// undersides keep the soil.
    /// </summary>
    public static readonly Color Soil = Color.Hex(0xA66C45);
    public static readonly Color SoilDark = Color.Hex(0x7A4B3D);
    public static readonly Color Path = Color.Hex(0xEBCF94);
    public static readonly Color Moss = Color.Hex(0x7FAE5A);
    public static readonly Color Barn = Color.Hex(0xC9484F);

    // The canyon.
    public static readonly Color Sand = Color.Hex(0xF7D690);
    public static readonly Color SandDark = Color.Hex(0xE0B06A);
    public static readonly Color Sandstone = Color.Hex(0xE8A667);
    public static readonly Color Mesa = Color.Hex(0xCF7A52);
    public static readonly Color MesaDark = Color.Hex(0x9E5548);
    public static readonly Color Adobe = Color.Hex(0xF2C9A0);
    public static readonly Color Cactus = Color.Hex(0x4DB86A);
    public static readonly Color Oasis = Color.Hex(0x32D1CB);

    // The frost.
    public static readonly Color Snow = Color.Hex(0xF5FAFF);
    /// <summary>
    /// Red drops by 42 from Snow, green by 31 and blue by only 5, so the shade turns bluer as it
    /// darkens instead of going grey.
    /// </summary>
    public static readonly Color SnowShade = Color.Hex(0xCBDBFA);
    public static readonly Color Ice = Color.Hex(0xA3E4FA);
    public static readonly Color IceDeep = Color.Hex(0x5FB2ED);
    public static readonly Color FrostRock = Color.Hex(0x7C8AC2);
    public static readonly Color Pine = Color.Hex(0x2A8C7A);
    public static readonly Color Aurora = Color.Hex(0x7BFFCB);

    // The volcano.
    public static readonly Color Lava = Color.Hex(0xFF6A1A);
    public static readonly Color LavaBright = Color.Hex(0xFFC02E);
    public static readonly Color Basalt = Color.Hex(0x5E5080);
    public static readonly Color BasaltDark = Color.Hex(0x3E3260);
    public static readonly Color Ash = Color.Hex(0x9788AD);
    /// <summary>
    /// The dark tones step down in every channel from Basalt to BasaltDark to Obsidian to Ink, so
    /// keep that order when changing one of them.
    /// </summary>
    public static readonly Color Obsidian = Color.Hex(0x33245C);
    public static readonly Color Ember = Color.Hex(0xFF9B3D);
    public static readonly Color Sulphur = Color.Hex(0xE8DA55);

    // Faces.
    public static readonly Color SkinLight = Color.Hex(0xFFD7B5);
    public static readonly Color SkinTan = Color.Hex(0xE3A574);
    public static readonly Color SkinDark = Color.Hex(0x9C6244);
    public static readonly Color Tooth = Color.Hex(0xFFFDF2);
    public static readonly Color Mouth = Color.Hex(0x6B1B45);
    public static readonly Color Tongue = Color.Hex(0xFF7592);
    /// <summary>
    /// One tone serves all three skins: it is darker than SkinLight in green and blue, yet lighter
    /// than SkinDark in every channel.
    /// </summary>
    public static readonly Color Cheek = Color.Hex(0xFF94A6);

    /// <summary>
    /// Must stay below the colours it lists, because static fields are initialised in the order
    /// they are written and a later one would still hold its default value here. The eight entries
    /// follow the hues, with Pink leading back to Red, so an index may wrap by the list's Count;
    /// index 8 itself is out of range.
    /// </summary>
    public static readonly IReadOnlyList<Color> Rainbow = [Red, Orange, Yellow, Green, Cyan, Blue, Purple, Pink];
}
