namespace Tamsel.MainGame;

/// <summary>The button that puts the cardboard box on and takes it off.</summary>
public sealed class UI_ButtonCardBoard : MonoBase
{
    public const Key Shortcut = Key.F;

    // Asked of the body, because a death takes the box off without a press.
    public bool IsCardBoard => PlayerManager.Instance.PlayerBody.IsChangeBody;

    public void OnClickChangeBody() =>
        PlayerManager.Instance.PlayerBody.ChangeBody(IsCardBoard ? RGameEnum.BodyType.Body : RGameEnum.BodyType.CardBoard);
}
