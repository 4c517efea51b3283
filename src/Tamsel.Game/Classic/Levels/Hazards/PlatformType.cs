namespace Tamsel.Classic;

/// <summary>What a <see cref="PlatformDrop"/> does when it is stepped on.</summary>
public enum PlatformType
{
    None,
    Drop,
    DropAndBack,
}
