/*
 * Checks what the hero picks up or touches on the way: coins, chests, checkpoints, eyes, skins and
 * hearts. The tests run the hero over the thing and then read the gold, the save, the sounds heard
 * or the place of rebirth. Some go back over the same ground or play the course twice, because the
 * rule in question is what happens the second time.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

public sealed class PickupTests : CourseStory
{
    [Fact]
    public void AChestPaysOnceAndItsCoinsComeHomeToAHeroWhoStaysOrRunsOn()
    {
        Play(course => course.Ground(40).Coins(2, z: -18).Chest(0, -14).Chest(0, -6));
        // The floor's middle is at z = 24, so the chests are at 10 and 18. The hero stays at the
        // first and runs on past the second.
        foreach (float stop in (float[])[10, 30])
        {
            RunTo(stop);
            Game.WaitUntil(() => Scenes.FindAll<Item_Coin_Claim>().Count == 0, timeout: 3);
        }

        Assert.Equal(2 * 10 + 2 * 300, Gold);
        // One sound for each of the two loose coins and six for each chest, 14 in all.
        Assert.Equal(2 + 2 * 6, TimesHeard("sfx_coin_collect"));
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 14)]
    public void GoingBackRetakesAFlagWithoutAFussButNotAQuietCheckpoint(bool isQuiet, float rebirth)
    {
        Play(course =>
            (isQuiet ? course.Ground(4).QuietCheckpoint() : course.Ground(4).Checkpoint()).Ground(4).Ground(4).Checkpoint());
        // The checkpoints are at z = 6 and 14. On the way back the flag at 6 takes the rebirth
        // over without a third sound, while the quiet one leaves it at 14.
        RunTo(14);
        RunTo(6);
        Hero.Death();
        Game.Respawn();

        Assert.Equal(rebirth, Feet.Z, 0.1f);
        Assert.Equal(isQuiet ? 1 : 2, TimesHeard("sfx_check_point"));
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(13, 0)]
    public void AnEyeIsGoneFromALevelThatHasBeenPassed(int unlocked, int eyes)
    {
        // Level 12 counts as passed once a higher one is unlocked, so at 13 the eye must be gone.
        Play(course => course.Ground(8).Eye(), level: 12, arrange: () => Saved.MaxLevel = unlocked);
        RunTo(10);

        Assert.Equal((eyes, eyes > 0), (Saved.EnderEyeAmount, GameManager.Instance.IsEnderEyeClaimed));
    }

    [Theory]
    [InlineData(MonsterType.Steve, 3, ViewType.ThirdPerson)]
    [InlineData(MonsterType.Zombie, 1, ViewType.ThirdPerson)]
    [InlineData(MonsterType.Zombie, 1, ViewType.FirstPerson)]
    public void ADirectSkinIsWornAsSoonAsItsAdEndsAndNeverLiesThereAgain(MonsterType type, int look, ViewType view)
    {
        Action<Course> lay = type == MonsterType.Steve
            ? course => course.Ground(8).Skin(look, SkinClaimType.Direct)
            : course => course.Ground(8).MonsterSkin(type);
        Play(lay, arrange: () =>
        {
            GameModels.EquipCharacter(type);
            ZubSave.SetCameraView((int)view);
        });
        Game.WaitForAds();
        RunTo(10);
        // The skin still lies there while the ad is on screen; only the end of the ad hands it
        // over.
        Assert.True(IsShown("Skin"));

        Game.DismissAd();
        var looks = view == ViewType.ThirdPerson ? Characters.Looks(type) : Characters.HandLooks(type);
        Assert.Same(looks[look], Hero.Owner.FindBelow<Figure>()!.Look);
        Assert.Null(Scenes.Find<Item_Skin>());

        // Played without the arrange step, so the skin claimed before is still in the save and
        // must keep this one from appearing.
        Play(lay);
        Assert.Null(Scenes.Find<Item_Skin>());
    }

    [Fact]
    public void TheGateCannotBeJumpedAndOpensWithTheLastHeart()
    {
        Play(course => course.Heart(0, -1.8f).Ground(10).Heart(0, -3).HeartGate().Goal(), GameType.LoveRun);
        Game.ExpectText("0/2");
        Game.Hold(Key.W);
        for (int jump = 0; jump < 5; jump++)
        {
            Game.Wait(0.8f);
            Game.Press(Key.Space);
        }

        Game.ExpectText("1/2");
        // The gate holds the hero here with only the heart at z = 6 in hand. The other lies at 0.2
        // on the start, so the hero must go back for it.
        Assert.InRange(Feet.Z, 8, 9);

        Game.Hold(Key.W, isDown: false);
        RunTo(1);
        Game.ExpectText("2/2");
        RunTo(30);
        Assert.True(Autopilot.HasWon);
    }
}
