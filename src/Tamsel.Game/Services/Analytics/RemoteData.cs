namespace Tamsel;

/// <summary>The values that remote configuration has room for.</summary>
public sealed class RemoteData
{
    public int TimeShowInter;
    public int RateLevel;
    public int AdsOpenApp;
    public string? Chapter2;
    public int Rate;
}
