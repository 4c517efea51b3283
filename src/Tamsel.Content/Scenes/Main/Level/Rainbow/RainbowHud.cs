/*
 * Fills the HUD's counter plate in one of two ways: AddCounter prepares a delivery count for
 * UI_Mission, and SurvivalBanner a fixed text that starts hidden.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What the HUD shows in a rainbow level in place of the hunt's counter.</summary>
internal static class RainbowHud
{
    public static void AddCounter(LevelHud hud, SceneObject finaleCamera)
    {
        var (plate, count, _) = hud.AddCounterPlate(RainbowStage.Chosen.Caption);
        hud.Root.Add(new UI_Mission
        {
            TxtNumberItem = count,
            MissionIconList = [.. DeliveryTemplates.Pictures.Select(picture => LevelHud.CounterIcon(plate, picture))],
            Camera = finaleCamera,
        });
    }

    public static SceneObject SurvivalBanner(LevelHud hud)
    {
        var (plate, title, _) = hud.AddCounterPlate("until time runs out");
        title.Text = "Survive!";
        // No UI_Mission receives this picture, so it is switched on here; the last entry is the
        // red monster.
        LevelHud.CounterIcon(plate, LevelPictures.Rainbow[^1]).Pulsing().SetActive(true);
        return plate.Hidden();
    }
}
