/*
 * Shows one avatar picture and keeps its caught state in the death icon itself, with no separate
 * flag to keep in step.
 */
namespace Tamsel.MainGame;

/// <summary>One face of the avatar strip.</summary>
public sealed class RAvatarSlot : MonoBase
{
    public bool IsMine;
    public int Id;
    public Image Icon = null!;
    public SceneObject DeathIcon = null!;
    public SpriteAtlas Atlas = null!;

    public bool IsDeath => DeathIcon.IsActive;

    public void Init() => Icon.Sprite = Atlas[$"avatar_{(IsMine ? RBodyModels.GetData.EquipId : Id)}"];

    public void Death() => DeathIcon.SetActive(true);

    /// <summary>
    /// Picks the sprite again on each enable, so a changed EquipId shows.
    /// </summary>
    protected override void OnEnable() => Init();
}
