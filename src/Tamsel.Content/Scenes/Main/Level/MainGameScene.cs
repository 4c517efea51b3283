/*
 * Build puts the scene together in order of need. The level's own builder runs first and returns a
 * LevelSite, which then places the player and the bots. The HUD and the popups follow, because
 * they take the bot list, the player's character and the pause button from the earlier steps.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The scene in which the player is hunted: the letter, generator, notebook and rainbow levels.</summary>
public static class MainGameScene
{
    public static void Build(SceneObject root)
    {
        var manager = root.Add<RGameManager>();
        root.Add<PlayerManager>();
        root.Add<RBoosterManager>();

        var site = RGameModels.IsRainbowLevel ? RainbowLevel.AddTo(root) : SchoolLevel.AddTo(root);
        manager.PortalList = site.Portals;
        var player = PlayerRunner.AddTo(root, site.Start);
        manager.RivalAiList = RivalRunners.AddTo(root, site);

        var hud = LevelFrame.AddTo(root, manager);
        var clock = hud.AddClock<UI_PanelTime>();
        // Survival is asked about first: RainbowLevel hands over a finale camera in that level
        // too, so the next test alone would give it a delivery counter.
        if (RGameModels.IsSurvivalLevel)
            clock.PanelSurvival = RainbowHud.SurvivalBanner(hud);
        else if (site.FinaleCamera is { } finale)
            RainbowHud.AddCounter(hud, finale);
        else
            hud.AddCounter<A_UI_Mission>("");
        hud.AddAvatars(manager.RivalAiList, showsPlayer: true);
        hud.AddDisguiseButton();
        hud.AddJumpButton(player.Character);
        hud.AddDangerScreen();

        var start = root.Add<PopupStartGame>();
        (start.Panel, start.TxtTimer) = LevelBanners.Mission(root, "");
        LevelBanners.Controls(hud, canHide: true);
        BossScreen.AddTo(root);
        PlayPopups.Booster(root, hud.PauseButton);
        EndPopups.Lose<RPopupLose>(root, EndPopups.Revival);
        EndPopups.Win<RPopupWin>(root, hud.Root, manager.ControlList);
    }
}
