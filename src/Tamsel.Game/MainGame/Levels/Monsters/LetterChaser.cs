namespace Tamsel.MainGame;

/// <summary>A chaser of the letter, generator and notebook levels, whose nearness is shown over the player's head.</summary>
public abstract class LetterChaser : ChaserMonster
{
    public float RadiusDetect;
    public Layers MaskPlayer;

    protected override void OnUpdate()
    {
        if (IsPlayerDead || RGameManager.Instance.IsEndGame)
            return;

        Sensing.WarnPlayer(this, RadiusDetect, MaskPlayer);
        ChaserStep();
    }
}
