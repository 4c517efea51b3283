using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>What both level scenes of the main game hold, whoever hunts whom.</summary>
public static class LevelFrame
{
    /// <summary>Adds sound, effects, hats, the controls, the pause and the dialogs.</summary>
    /// <returns>The HUD, for the scene to put its own widgets on.</returns>
    public static LevelHud AddTo<T>(SceneObject root, T manager) where T : LevelManager<T>, new()
    {
        SoundBank.AddTo(root);
        Effects.AddPool(root);
        root.Add<AdsShow>();
        root.Add(new RHatManager
        {
            SkinList = [.. RSkinModels.DataList.Select(hat => new Template("Hat", item => item.AddChild(Hats.Build(hat.Id))))],
        });

        var hud = new LevelHud(root, manager.OnClickPause);
        manager.TouchManager = hud.Controls.Manager;
        manager.ControlList = [hud.Controls.Root];

        PlayPopups.Pause(root, hud.PauseButton);
        ConnectionPopup.AddTo(root);
        EndPopups.FreeHat(root);
        root.RateDialog();
        return hud;
    }
}
