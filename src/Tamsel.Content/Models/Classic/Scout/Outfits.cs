/*
 * Fills one table with the looks Scout can wear, each a coat, trim, trousers and boots colour, a
 * print, headgear and a few optional overrides. ScoutModel.Design walks the table once and turns
 * each row into a costume at the same index, so the two lists stay in step. The gear on the back
 * comes from calls such as Satchel(Teal), which run once as the table is built and hand over an
 * action that draws later. A row without overrides gets the defaults of Outfit: brown hair, light
 * skin, a laugh and a bare back.
 */
using static Tamsel.Content.BackGear;
using static Tamsel.Content.CoatPrints;
using static Tamsel.Content.Headgear;
using static Tamsel.Content.Palette;

namespace Tamsel.Content;

/// <summary>Scout's wardrobe, in the order of the skin ids.</summary>
internal static class Outfits
{
    /// <summary>
    /// A row's position decides its place in the design, so inserting or sorting rows shifts the
    /// ones after it. The four colours share one type, so the compiler won't notice a swap: they go
    /// coat, trim, trousers, boots. The Raincoat row thus gives a yellow coat, dark wood trim, navy
    /// trousers and red boots.
    /// </summary>
    public static readonly Outfit[] All =
    [
        new("Raincoat", Yellow, WoodDark, Navy, Red, Toggles, RainHat) { Back = Satchel(Teal) },
        new("Sailor", White, Blue, Navy, Ink, Stripes, SailorCap) { Hair = Straw },
        new("Chef", Paper, Red, Slate, Cocoa, Buttons, Toque) { Hair = Ink, Skin = SkinTan, Mouth = MouthShape.Tongue },
        new("Farmer", Red, Cream, Blue, Brown, Plaid, StrawHat)
            { Hair = Orange, Mouth = MouthShape.BuckTeeth, Back = Satchel(Tan) },
        new("Pirate", Crimson, Brass, Cream, Ink, Sash, Bicorne) { Hair = Cocoa, Skin = SkinTan, Mouth = MouthShape.Grin },
        new("Firefighter", Navy, Lemon, Navy, Ink, Stripes, FireHelmet) { Hair = Ink, Skin = SkinDark, Back = Tanks(Red) },
        new("Cowpoke", SkyBlue, Brown, Indigo, Cocoa, Waistcoat, TenGallon) { Mouth = MouthShape.Smirk },
        new("Skier", Cyan, White, Magenta, White, Zigzag, BobbleHat) { Hair = Straw, Back = Satchel(Lime) },
        new("Knight", Silver, Red, Steel, Iron, Cross, Helm) { Mouth = MouthShape.Smile, Back = Shield(Blue) },
        new("Ninja", Navy, Red, Ink, Slate, Belt, NinjaHood) { Hair = Ink, Skin = SkinTan },
        new("Bee", Amber, Ink, Ink, Yellow, Stripes, Antennae) { Hair = Cocoa, Skin = SkinDark, Back = Wings(Glass) },
        new("Frog", Green, Lemon, Forest, Orange, Spots, FrogHood) { Mouth = MouthShape.Tongue },
        new("Wizard", Indigo, Lemon, Plum, Brown, Stars, WizardHat) { Hair = White, Back = Cape(Plum) },
        new("Viking", Forest, Cocoa, Brown, Tan, Belt, HornedHelmet)
            { Hair = Orange, Mouth = MouthShape.Grin, Back = Shield(Wood) },
        new("Diver", Teal, Navy, Navy, Orange, Sash, Snorkel) { Skin = SkinTan, Mouth = MouthShape.Gasp, Back = Tanks(Yellow) },
        new("Jester", Purple, Lime, Lime, Yellow, Diamonds, JesterCap) { Hair = Red, Mouth = MouthShape.Grin },
        new("Astronaut", White, Slate, White, Orange, Dials, SpaceHelmet) { Skin = SkinDark, Back = Tanks(Silver) },
        new("Racer", Blue, White, Red, White, Chequers, RacingCap) { Hair = Ink, Mouth = MouthShape.Smirk },
        new("Monarch", Plum, Gold, White, Gold, Buttons, Crown) { Hair = Ink, Skin = SkinDark, Back = Cape(Crimson) },
        new("Toadstool", Cream, Coral, Moss, Bark, Spots, ToadstoolCap) { Hair = Pink, Back = Satchel(Moss) },
        new("Dino", Lime, Lemon, Lime, Purple, Bib, DinoHood) { Skin = SkinTan, Back = Tail(Lime) },
        new("Sunbeam", White, Gold, Lemon, Gold, Stars, Halo) { Hair = Yellow, Mouth = MouthShape.Smile, Back = Wings(White) },
        new("Shark", Slate, White, Slate, Navy, Bib, SharkHood) { Mouth = MouthShape.Grin, Back = Tail(Slate) },
        new("Unicorn", White, Pink, Lilac, Gold, Rainbow, UnicornHood) { Hair = Magenta, Back = Tail(Magenta) },
    ];
}
