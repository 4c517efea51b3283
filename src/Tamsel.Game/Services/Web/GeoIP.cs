namespace Tamsel;

/// <summary>The country that an address lies in.</summary>
public sealed class GeoIP
{
    public string? country;
    public string? countryCode;
}
