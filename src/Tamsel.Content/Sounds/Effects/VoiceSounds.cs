using static Tamsel.Content.Synth;

namespace Tamsel.Content;

/// <summary>The wordless chirps, yelps and growls of heroes and monsters.</summary>
public static class VoiceSounds
{
    public static SoundEffect[] All =>
    [
        // The chasers' roar and screech.
        new("sfx_blue_scream_0", Growl("uaaao", 1.1f, 85, 135, 125, 110, 70), Level: -1, Room: 0.8f),
        new("sfx_blue_scream_1", Growl("ia", 0.25f, 170, 260) + Growl("ieaau", 0.8f, 200, 330, 290, 150).At(0.27f),
            -1, Room: 0.8f),

        // Dismay, alarm and bafflement, for a fall or for being spotted.
        new("sfx_famous_4", Say("uo", 0.18f, 400, 450) + Say("oou", 0.55f, 360, 330, 220).Vibrato(7, 0.6f).At(0.24f), Room: 0.2f),
        new("sfx_famous_5", Say("eei", 0.32f, 330, 540, 560, 430), Room: 0.2f),
        new("sfx_famous_6", Say("uaaa", 0.42f, 280, 240, 300, 520), Room: 0.2f),

        // At the finish. The lovestruck sigh starts late, because the cheer is cued at the same moment.
        new("sfx_famous_7", Cheer, Room: 0.4f),
        new("sfx_monster_easy", Boast, Room: 0.4f),
        new("sfx_troll_1", Say("uoou", 0.7f, 330, 520, 470, 350).Vibrato(6, 0.5f).At(0.7f) + Kiss.At(1.45f),
            Level: -1, Room: 0.4f),

        // Defeats.
        new("sfx_troll_2", Snigger, Room: 0.3f),
        new("sfx_zombie_death", Growl("aouu", 0.75f, 150, 125, 95, 58), Level: -2),
        new("sfx_man_death_1", Say("ou", 0.24f, 220, 190, 120)),
        new("sfx_man_death_2", Say("aau", 0.42f, 240, 310, 150)),
        new("sfx_man_death_3", Say("aii", 0.36f, 290, 400, 230)),
        new("sfx_man_death_4", Growl("eu", 0.32f, 190, 170, 105)),
        new("sfx_man_death_5", Say("uaao", 0.7f, 330, 350, 240, 130).Vibrato(9, 0.9f)),
    ];

    private static Sound Cheer =>
        Say("uu", 0.17f, 380, 560) + Say("uoou", 0.5f, 620, 760, 700, 520).Vibrato(8, 0.4f).At(0.2f);

    private static Sound Boast =>
        Syllables("ia", 0.13f, 330, 392) + Say("iee", 0.42f, 480, 540, 500).Vibrato(7, 0.5f).At(0.3f);

    private static Sound Snigger =>
        Syllables("ea", 0.125f, 470, 500, 450, 410, 370, 330) + Say("aao", 0.35f, 330, 300, 220).At(0.85f);

    private static Sound Breath => Noise(0.05f).BandPass(1, 1700).Fade(0.02f, 0.03f).Gain(0.25f);

    private static Sound Kiss =>
        Ping(0.1f, 700, 2400).Gain(0.7f) + Phrase(StruckInstruments.Chime, 0.07f, ". e6 g#6 b6").Gain(0.2f);

    // Two throats slightly apart, fluttering, with breath between them.
    private static Sound Growl(string vowels, float seconds, params float[] pitch) =>
        Say(vowels, seconds, pitch).Tremolo(31, 0.7f)
        + Say(vowels, seconds, [.. pitch.Select(hertz => hertz * 0.74f)]).Tremolo(23, 0.6f).Vibrato(9, 0.7f).Gain(0.7f)
        + Noise(seconds).BandPass(1.5f, 700, 1300, 500).Fade(seconds * 0.2f, seconds * 0.5f).Gain(0.4f);

    /// <summary>One short, breathy syllable for each pitch.</summary>
    private static Sound Syllables(string vowels, float seconds, params float[] pitches) => Sum(pitches.Select((hertz, i) =>
        (Breath + Say(vowels, seconds * 0.8f, hertz * 1.08f, hertz).At(0.025f)).At(i * seconds * 1.1f)));
}
