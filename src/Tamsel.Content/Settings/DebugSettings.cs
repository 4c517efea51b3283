namespace Tamsel.Content;

/// <summary>Switches for developers.</summary>
/// <param name="MainErasesSave">The main game's splash erases every preference.</param>
/// <param name="MainTestProfile">A new main game starts with everything unlocked.</param>
/// <param name="ClassicTestProfile">A new classic game starts with everything unlocked.</param>
/// <param name="ClassicTestLevel">When above 0, the classic game's highest unlocked level.</param>
/// <param name="ClassicCaptureKey">The H key hides the classic game's interface, for taking pictures.</param>
public sealed record DebugSettings(
    bool MainErasesSave,
    bool MainTestProfile,
    bool ClassicTestProfile,
    int ClassicTestLevel,
    bool ClassicCaptureKey);
