namespace Tamsel.Classic;

/// <summary>The portrait of the character being played.</summary>
public sealed class UI_AvatarMonster : SingletonGame<UI_AvatarMonster>
{
    public Image AvatarIcon = null!;

    /// <summary>In the order of <see cref="GameEnum.MonsterType"/>.</summary>
    public List<Sprite> AvatarSpriteList = [];

    public void Show(GameEnum.MonsterType type) => AvatarIcon.Sprite = AvatarSpriteList[(int)type];
}
