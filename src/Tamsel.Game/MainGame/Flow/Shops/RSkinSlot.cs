/*
 * Shows one hat with its lock and worn marks, and reports a click to the popup. Config has to run
 * before a click, because the click passes on the hat stored there.
 */
namespace Tamsel.MainGame;

/// <summary>One hat in the hat shop.</summary>
public sealed class RSkinSlot : MonoBase, IPointerClickHandler
{
    public Image FrameImg = null!;
    public Image MainImg = null!;
    public SceneObject EquipIcon = null!;
    public SceneObject LockIcon = null!;
    public SpriteAtlas Atlas = null!;
    public Sprite NormalSprite = null!;
    public Sprite ActiveSprite = null!;

    public RSkinConfig GetSkinConfig { get; private set; } = null!;

    public void Config(RSkinConfig c)
    {
        GetSkinConfig = c;
        MainImg.Sprite = Atlas[$"s_{c.Id}"];
        LockIcon.SetActive(!RSkinModels.IsBuy(c.Id));
        EquipIcon.SetActive(RSkinModels.GetData.EquipId == c.Id);
    }

    public void Active(bool isActive) => FrameImg.Sprite = isActive ? ActiveSprite : NormalSprite;

    public void OnPointerClick()
    {
        // Resets the popup's slots first, so that only the clicked one ends up highlighted.
        RPopupSkin.Instance.UnActiveAll();
        Active(true);
        RPopupSkin.Instance.CheckButtonGroup(GetSkinConfig);
    }
}
