/*
 * Opens the choice popup on a tap, whether or not the lock is showing.
 */
namespace Tamsel.MainGame;

/// <summary>The menu's slot for the monster-catch level.</summary>
public sealed class A_Monster_LevelSlot : SingletonGame<A_Monster_LevelSlot>, IPointerClickHandler
{
    public A_GameEnum.GameType GameType = A_GameEnum.GameType.AlphabetMonster;
    public SceneObject PanelLock = null!;

    /// <summary>
    /// Only takes the lock away and never puts it back. Here it runs once, at the start, so a later
    /// unlock needs another call.
    /// </summary>
    public void Check()
    {
        if (AlphabetModels.IsUnLockLevel(GameType))
            PanelLock.SetActive(false);
    }

    public void OnClick() => A_Monster_PopupUnlockLevel.Instance.Show();

    void IPointerClickHandler.OnPointerClick() => OnClick();

    protected override void OnStart() => Check();
}
