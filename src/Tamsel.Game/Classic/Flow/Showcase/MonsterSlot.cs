namespace Tamsel.Classic;

/// <summary>The model of one character in a display.</summary>
public sealed class MonsterSlot : MonoBase
{
    public GameEnum.MonsterType Type;
    public bool IsShowEye;

    /// <summary>Glowing eyes, for a model that has them.</summary>
    public SceneObject? Eye;

    private Animator? _anim;

    /// <summary>The slot of the character that the player has chosen.</summary>
    public static MonsterSlot? ChosenOf(List<MonsterSlot> slots) =>
        slots.Find(slot => slot.Type == GameModels.GetData().MonsterChoose);

    /// <param name="time">Seconds until they go out again; 0 leaves them on.</param>
    public void ShowEye(float time = 0)
    {
        Eye?.SetActive(true);
        if (time > 0)
            this.After(time, HideEye);
    }

    public void HideEye() => Eye?.SetActive(false);

    public void Die() => _anim?.Play("Die");

    public void Idle() => _anim?.Play("Idle");

    protected override void OnEnable()
    {
        base.OnEnable();
        _anim = Owner.FindBelow<Animator>();
        if (IsShowEye)
            ShowEye();
    }
}
