namespace Tamsel.MainGame;

/// <summary>A slot of the menu that diamonds unlock. Until then its bar shows how much of the price has been saved.</summary>
public abstract class DiamondSlot : MonoBase, IPointerClickHandler
{
    public Transform Bar = null!;

    protected abstract int Price { get; }

    protected bool IsAffordable => RGameModels.GetData.Diamond >= Price;

    protected string Savings => $"{RGameModels.GetData.Diamond}/{Price}";

    /// <summary>Redraws the slot from the saved state.</summary>
    public abstract void Config();

    public abstract void OnClick();

    void IPointerClickHandler.OnPointerClick() => OnClick();

    protected override void OnEnable() => Config();

    protected void FillBar() => Bar.LocalScale = new Vector3(Maths.Progress(0, Price, RGameModels.GetData.Diamond), 1, 1);

    /// <summary>Asks whether to pay the price, or says that it is out of reach.</summary>
    protected void OfferUnlock(string title, string question, string refusal, Action unlock)
    {
        if (!IsAffordable)
        {
            PopupConfirm.Instance.Show(title, refusal).HideNo();
            return;
        }

        PopupConfirm.Instance.Show(title, question, () =>
        {
            unlock();
            UI_PanelDiamondMenu.Instance.UpdateDiamond(-Price);
            Config();
        });
    }
}
