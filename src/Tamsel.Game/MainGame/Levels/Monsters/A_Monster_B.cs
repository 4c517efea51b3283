namespace Tamsel.MainGame;

/// <summary>The monster that haunts the doors.</summary>
public sealed class A_Monster_B : A_MonsterBase
{
    public void Show() => A_Monster_B_Door_Manager.Instance.Show(Owner);
}
