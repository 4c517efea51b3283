namespace Tamsel.MainGame;

/// <summary>The monster that sets rooms on fire.</summary>
public sealed class A_Monster_E : A_MonsterBase
{
    public void Show() => A_Monster_E_Fire_Manager.Instance.Show(Owner);
}
