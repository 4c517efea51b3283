namespace Tamsel.Classic;

/// <summary>The kinds of contact that a level object listens to.</summary>
[Flags]
public enum ContactKinds
{
    Trigger = 1,
    Collision = 2,
    Both = Trigger | Collision,
}
