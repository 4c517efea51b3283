namespace Tamsel.Desktop.Tests;

/// <summary>A test that takes over the mouse and keyboard, so it only runs on the virtual screen of scripts/test.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("TAMSEL_VIRTUAL_SCREEN") is null)
            Skip = "Needs the virtual screen of scripts/test.";
    }
}
