namespace Tamsel.MainGame;

/// <summary>The main game's place for a privacy popup of its own. The consent service's form does that job.</summary>
public sealed class RPopupGRPD : SingletonGame<RPopupGRPD>;
