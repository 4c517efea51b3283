namespace Tamsel.MainGame;

/// <summary>Puts a hat on a head: the equipped one on the player's, any on a bot's.</summary>
public sealed class HatHolder : MonoBase
{
    public bool IsMine;

    private SceneObject? _skin;

    public void HideSkin() => _skin?.SetActive(false);

    public void ShowSkin() => _skin?.SetActive(true);

    protected override void OnEnable()
    {
        if (_skin is not null)
            return;

        if ((IsMine ? RHatManager.Instance.GetMineSkin() : RHatManager.Instance.GetRandomSkin()) is { } hat)
            _skin = Owner.AddChild(hat.Build());
    }
}
