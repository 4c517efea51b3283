namespace Tamsel.MainGame;

/// <summary>Marks the player's body and every bot's as prey.</summary>
public sealed class BodyMarker : MonoBase
{
    /// <summary>True from being killed until being reborn.</summary>
    public bool IsDeath { get; set; }
}
