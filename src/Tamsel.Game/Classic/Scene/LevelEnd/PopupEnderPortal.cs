namespace Tamsel.Classic;

/// <summary>Shows the eye that was picked up in the level taking its place in the portal frame.</summary>
public sealed class PopupEnderPortal : Popup<PopupEnderPortal>
{
    public ParticleSystem Effect = null!;

    public override void Show()
    {
        Effect.Owner.SetActive(false);
        base.Show();
        UI_EnderGate.Instance.EnderShowCallback += ShowEffect;
        SoundUtils.PopupScore();
    }

    public override void Hide()
    {
        GameManager.Instance.IsEnderEyeClaimed = false;
        PopupWin.Instance.Show();
        PopupBase.Exit();
    }

    public void ShowEffect(Transform t)
    {
        Effect.Transform.LocalPosition = t.LocalPosition;
        Effect.Owner.SetActive(true);
        Effect.Play();
        SoundUtils.CheckPoint();
    }
}
