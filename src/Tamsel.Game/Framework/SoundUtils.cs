/*
 * Each cue ties a moment of the game to a clip name and hands it to the current scene's
 * SoundManager, which looks the clip up and applies the player's switches. Effects go through Play
 * or PlayLater, the menu track through PlayMusic.
 */
namespace Tamsel;

/// <summary>The classic game's sound cues, and those of the shared dialogs. A scene without a manager stays silent.</summary>
public static class SoundUtils
{
    /// <summary>
    /// The highest number at the end of a sfx_man_death_ clip name. Raising it calls for a clip of
    /// that name, since the manager plays nothing for a name it can't find.
    /// </summary>
    private const int ManDeaths = 5;
    private const float SecondShoutDelay = 0.5f;
    private const float SirenDelay = 1;

    /// <summary>
    /// DetectMonster and WhatThe also use clips from this list, under names of their own, so a
    /// renamed clip must be changed there too.
    /// </summary>
    public static readonly string[] SoundDeaths = ["sfx_famous_4", "sfx_famous_6", "sfx_famous_5"];

    /// <summary>
    /// A menu track that is already playing carries on instead of starting over.
    /// </summary>
    public static void Menu() => SoundManager.Current?.PlayMusic("mfx_menu");

    public static void Click() => Play("sfx_click");

    public static void CoinCollect() => Play("sfx_coin_collect");

    public static void Buy() => Play("sfx_buy");

    public static void Equip() => Play("sfx_equip_skin");

    public static void Death() => Play("sfx_death");

    public static void Water() => Play("sfx_water");

    public static void ChestOpen() => Play("sfx_chest_open");

    /// <summary>The hero's steps, jumps and landings make no sound.</summary>
    public static void FootStep() { }

    public static void CheckPoint() => Play("sfx_check_point");

    public static void Win() => Play("sfx_win");

    public static void Clap() => Play("sfx_clap");

    public static void TntExplosion() => Play("sfx_tnt_explosion");

    public static void ChestCollectCoin(float delay) => PlayLater("sfx_chest_collect_coin", delay);

    public static void Shoot() => Play("sfx_shoot");

    public static void MonsterTalkEasy() => Play("sfx_monster_easy");

    public static void MonsterTalkNice() => Play("sfx_famous_7");

    public static void DetectMonster()
    {
        Play("sfx_famous_5");
        PlayLater("sfx_famous_6", SecondShoutDelay);
    }

    public static void Siren() => PlayLater("sfx_siren", SirenDelay);

    public static void GlassBreak() => Play("sfx_glass_break");

    public static void WhatThe() => Play("sfx_famous_6");

    public static void PopupScore() => Play("sfx_popup_score");

    public static void ManDie() => Play($"sfx_man_death_{Rng.Range(1, ManDeaths + 1)}");

    public static void ZombieDie() => Play("sfx_zombie_death");

    public static void SoundPlayerDie() => Play(Rng.Pick(SoundDeaths));

    public static void SmilePlayerDeath() => Play("sfx_troll_2");

    public static void MonsterLove() => Play("sfx_troll_1");

    private static void Play(string name) => SoundManager.Current?.PlaySound(name);

    /// <summary>
    /// The manager tests the sound switch and takes a pooled source at the time of this call, so
    /// turning sound off during the delay does not cancel the cue.
    /// </summary>
    private static void PlayLater(string name, float delay) => SoundManager.Current?.PlaySoundDelay(name, delay);
}
