namespace Tamsel.Content;

/// <summary>The colours of the interface. On a button each has one meaning.</summary>
public static class UiColors
{
    /// <summary>Goes on.</summary>
    public static readonly Color Green = Color.Hex(0x52D13A);

    /// <summary>Costs an ad.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFC821);

    /// <summary>Declines, or is out of reach.</summary>
    public static readonly Color Grey = Color.Hex(0x9CA3C4);

    /// <summary>Closes, or warns.</summary>
    public static readonly Color Red = Color.Hex(0xF5484A);

    /// <summary>Opens something, or does anything else.</summary>
    public static readonly Color Blue = Color.Hex(0x33AEFF);

    public static readonly Color Purple = Color.Hex(0xA35CF5);
    public static readonly Color Pink = Color.Hex(0xF55AA6);
    public static readonly Color Orange = Color.Hex(0xFF8E2B);
    public static readonly Color Teal = Color.Hex(0x22CDB4);
    public static readonly Color Gold = Color.Hex(0xFFD23A);
    public static readonly Color Ice = Color.Hex(0x74E3FF);
    public static readonly Color Wood = Color.Hex(0xD99A56);
    public static readonly Color Cream = Color.Hex(0xFFF4D9);
    public static readonly Color White = Color.White;

    /// <summary>Outlines.</summary>
    public static readonly Color Ink = Label.UsualOutline;

    public static readonly Color Panel = Color.Hex(0x5A68E8);
    public static readonly Color Well = Color.Hex(0x3B41B4);
    public static readonly Color Card = Color.Hex(0x8FA6FF);
    public static readonly Color Dimmer = Color.Hex(0x1C1266);

    /// <summary>The see-through ground of counters and hints that lie over the world.</summary>
    public static readonly Color Smoke = Ink.WithAlpha(0.8f);
}
