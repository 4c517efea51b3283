/*
 * Composes the sound effects of movement, combat, doors, water and explosions. All names each
 * effect and sets its level and room, while the private members supply building blocks such as
 * thuds, flaps and creaks that several effects share. Changing a shared block therefore changes
 * every effect that uses it. Helpers that take dice are handed to Scatter, which makes many varied
 * copies of one small sound.
 */
using static Tamsel.Content.Synth;
using static Tamsel.Content.Waveform;

namespace Tamsel.Content;

/// <summary>Steps, blows, machines and things that break.</summary>
public static class WorldSounds
{
    /// <summary>
    /// Layers are timed against each other. The door's thud comes at 0.58 seconds, just before its
    /// creak of 0.6 ends, and the chest's lid at 0.22 against a creak of 0.25. If a creak changes
    /// length, the start of what follows must move with it.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("sfx_footstep", Ping(0.09f, 210, 120) + Noise(0.07f).Struck().BandPass(1, 1100, 500).Gain(0.7f), Level: -13),
        new("sfx_green_footstep", Thud(0.5f) + Noise(0.3f).Struck().BandPass(2, 3000, 1800).Tremolo(32, 0.8f).Gain(0.5f),
            Level: -3),
        new("sfx_cardboard", Flap(520) + Flap(760).At(0.07f) + Flap(380).At(0.16f) + Ping(0.2f, 190, 130).At(0.16f), Level: -2),
        new("sfx_kill",
            Thud(0.3f) + Burst + Tone(Triangle, 0.45f, 760, 420, 170).Decay(0.15f).Vibrato(16, 1).At(0.05f).Gain(0.6f)),
        new("sfx_death", Thud(0.3f) + Burst + Phrase(StruckInstruments.Marimba, 0.075f, ". a5 f5 d5 g#4").Gain(0.6f), Level: -1),
        new("sfx_orange_run", Wheel, Level: -2),
        new("sfx_open_door", Creak(0.6f) + Thud(0.3f).At(0.58f), Level: -2, Room: 0.4f),
        new("sfx_chest_open", Creak(0.25f) + Flap(600).At(0.22f) + Treasure.At(0.25f), Room: 0.5f),
        new("sfx_water", Noise(0.6f).Struck().Fade(0.015f, 0.05f).BandPass(0.8f, 2400, 900) + Scatter(11, 0.55f, Bubble),
            Level: -2),
        new("sfx_glass_break", Noise(0.25f).Struck().HighPass(2200) + Flap(1400) + Scatter(24, 0.55f, Shard),
            Level: -1, Room: 0.4f),
        new("sfx_tnt_explosion", Explosion, Level: 2, Room: 0.5f),
        new("sfx_shoot", Fireball, Room: 0.4f),
        new("sfx_gun", Tone(Square, 0.2f, 1300, 420, 200).LowPass(3500, 900).Struck() + Burst.Gain(0.6f), Level: -4),
        new("sfx_siren", Wail(1) + Wail(1.19f).Gain(0.6f) + Wail(0.5f).Gain(0.4f), Level: -2, Room: 1),
    ];

    /// <summary>
    /// Shared by the kill, the death and the gun, which takes it at a lower gain.
    /// </summary>
    private static Sound Burst => Noise(0.2f).Struck().BandPass(0.8f, 2400, 600).Gain(1.6f);

    /// <summary>
    /// The four notes start 0.05 seconds apart and the last is held to 0.25, so the bells at 0.2
    /// enter while it still sounds.
    /// </summary>
    private static Sound Treasure =>
        Phrase(StruckInstruments.Chime, 0.05f, "g5 b5 d6 f#6 -").Gain(0.6f) + RewardSounds.Sparkle.At(0.2f);

    // Spikes drumming on the floor while the wheel winds up and rolls by.
    private static Sound Wheel =>
        (Tone(Saw, 1.5f, 70, 150, 175, 120).LowPass(500, 1400, 600) + Noise(1.5f).BandPass(1.5f, 700, 1900, 900).Gain(1.5f))
            .Tremolo(19, 0.85f).Fade(0.15f, 0.7f);

    /// <summary>
    /// The noise darkens as its filter falls from 4200 to 160 hertz, over a boom that sinks to 36.
    /// Debris follows from 0.2 seconds, made of twelve faint flaps at random pitches.
    /// </summary>
    private static Sound Explosion =>
        Noise(1.5f).Decay(0.2f).Fade(0.003f, 0.4f).LowPass(4200, 1100, 500, 260, 160).Gain(2.5f) + Ping(0.9f, 130, 55, 42, 36)
        + Scatter(12, 0.8f, dice => Flap(dice.Range(700f, 2600f))).At(0.2f).Gain(0.15f);

    /// <summary>
    /// The band of the noise rises to 1700 hertz and then drops to 300, as if the fire rushed past,
    /// while a saw tone falls beneath it.
    /// </summary>
    private static Sound Fireball =>
        Noise(0.8f).BandPass(1.3f, 500, 1700, 700, 300).Decay(0.25f).Fade(0.04f, 0.3f).Tremolo(27, 0.4f).Gain(3)
        + Tone(Saw, 0.5f, 260, 110, 70).LowPass(900, 300).Struck();

    /// <summary>
    /// Only the length varies, and the pitches stay fixed. Thud(0.3) has a knock of 0.3 seconds
    /// under noise of 0.18.
    /// </summary>
    private static Sound Thud(float seconds) =>
        Ping(seconds, 170, 75, 55, 48) + Noise(seconds * 0.6f).Struck().LowPass(800, 200).Gain(2);

    /// <summary>
    /// The noise band starts half as high again as the given pitch and falls to it, so Flap(520)
    /// sweeps from 780 to 520 hertz.
    /// </summary>
    private static Sound Flap(float hertz) => Noise(0.11f).Struck().BandPass(1.6f, hertz * 1.5f, hertz).Gain(3);

    // A hinge sticks and slips: a slow buzz through a narrow, rising resonance.
    private static Sound Creak(float seconds) =>
        Tone(Saw, seconds, 55, 90, 75, 125).BandPass(6, 700, 1100, 1400).Fade(0.04f, 0.06f).Gain(3);

    /// <summary>
    /// The pitch scales the whole curve but not its length, so the siren's three layers rise and
    /// fall in step. They lie at the base pitch, about a minor third above it and an octave below.
    /// </summary>
    private static Sound Wail(float pitch) =>
        Tone(Pulse, 3.2f, [.. new[] { 230, 470, 540, 400, 500, 540, 400, 250 }.Select(hertz => hertz * pitch)])
            .LowPass(1500).Fade(0.4f, 0.9f);

    private static Sound Bubble(Dice dice)
    {
        // Drawn once and kept, because both ends of the glide depend on the same pitch. A draw of
        // 500 rises to 1100 hertz.
        float hertz = dice.Range(350f, 900f);
        return Ping(0.12f, hertz, hertz * 2.2f).Gain(0.5f);
    }

    /// <summary>
    /// Length and pitch are drawn separately, so a high splinter can be long or short.
    /// </summary>
    private static Sound Shard(Dice dice) => Ping(dice.Range(0.08f, 0.3f), dice.Range(2200f, 6200f)).Gain(0.45f);
}
