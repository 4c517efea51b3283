namespace Tamsel.MainGame;

/// <summary>Applies the three boosters that are offered before a level.</summary>
public sealed class RBoosterManager : SingletonGame<RBoosterManager>
{
    public void BoosterSpeed() => PlayerManager.Instance.PlayerBody.BoosterSpeed();

    public void BoosterTime() => UI_PanelTime.Instance.UpdateTime(RConstants.BoosterTimeAdd);

    public void BoosterMagnet() => PlayerManager.Instance.PlayerMagnet.ActiveMagnet();
}
