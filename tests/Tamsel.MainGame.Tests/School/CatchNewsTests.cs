using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>The banner and the avatar strip, which tell of every caught runner.</summary>
public sealed class CatchNewsTests : SchoolTest
{
    [Fact]
    public void TheBannerOutlastsTheLatestCatchAndTheStripAnswersEveryCatch()
    {
        StartAlone();
        var strip = UI_AvatarManager.Instance;
        List<bool> answers = [];
        strip.DeathCallback = answers.Add;

        strip.Death(99);
        Assert.DoesNotContain(strip.Slots, slot => slot.IsDeath);
        foreach (var rival in RGameManager.Instance.RivalAiList)
            strip.Death(rival.Id);

        // The player's own face is one of them, and only it is still clear.
        Assert.Equal(strip.Slots.Count - 1, strip.Slots.Count(slot => slot.IsDeath));
        strip.Death(Assert.Single(strip.Slots, slot => !slot.IsDeath).Id);
        Assert.Equal([.. Enumerable.Repeat(false, strip.Slots.Count), true], answers);

        UI_WasFound.Instance.Show("Ann");
        Game.Wait(1);
        UI_WasFound.Instance.Show("Bob");
        Game.Wait(1.3f);
        Assert.True(Game.Sees("Bob WAS FOUND"));
        Game.Wait(0.3f);
        Assert.False(Game.SeesPart("WAS FOUND"));
    }
}
