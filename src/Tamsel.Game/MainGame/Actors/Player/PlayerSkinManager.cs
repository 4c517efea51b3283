/*
 * Finds the skin whose Id matches the saved EquipId, shows it and hands it to PlayerBody, which
 * swaps it with the cardboard box. PlayerManager must have found its PlayerBody before.
 */
namespace Tamsel.MainGame;

/// <summary>Gives the player the equipped body.</summary>
public sealed class PlayerSkinManager : SingletonGame<PlayerSkinManager>
{
    public List<PlayerSkin> SkinList = [];

    public PlayerSkin? CurrentSkin { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentSkin = SkinList.Find(skin => skin.Id == RBodyModels.GetData.EquipId);
        if (CurrentSkin is null)
            return;

        CurrentSkin.SetActive(true);
        PlayerManager.Instance.PlayerBody.SetBody(CurrentSkin.Owner);
    }
}
