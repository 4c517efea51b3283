namespace Tamsel.Engine;

/// <summary>Which way a character turns its body.</summary>
public enum RotationMode
{
    /// <summary>It leaves its turning to others.</summary>
    None,
    OrientToMovement,
    OrientToCamera,
}
