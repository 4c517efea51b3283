namespace Tamsel.Engine;

/// <summary>The moments in the life of a contact.</summary>
internal enum ContactStage
{
    Enter,
    Stay,
    Exit,
}
