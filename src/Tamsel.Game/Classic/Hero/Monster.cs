namespace Tamsel.Classic;

/// <summary>One of the characters that can be played. Switching it on makes it the hero's body in both views.</summary>
public sealed class Monster : MonoBase
{
    public GameEnum.MonsterType Type;
    public ThirdPersonCharacter ThirdPerson = null!;

    /// <summary>Dresses the figure in the third-person rig.</summary>
    public MonsterSkin? Skin;

    /// <summary>Dresses the hands in the first-person rig.</summary>
    public MonsterSkin? HandSkin;

    /// <summary>The figure and the hands. They live in the rigs, of which one is always switched off.</summary>
    public List<SceneObject> Models = [];
    public Animator Anim = null!;
    public Animator HandAnim = null!;

    public void SetCameraRotationMode(RotationMode mode) => ThirdPerson.RotationMode = mode;

    public void RefreshSkin()
    {
        Skin?.SetSkin();
        HandSkin?.SetSkin();
    }

    protected override void OnEnable()
    {
        Models.SetActive(true);
        SteveController.Instance.Monster = this;
    }

    protected override void OnStart() => UI_AvatarMonster.Instance.Show(Type);
}
