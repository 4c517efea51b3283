namespace Tamsel.Content;

/// <summary>The sizes of text, in interface units.</summary>
public static class TextSize
{
    public const float Tiny = 18;
    public const float Small = 23;
    public const float Body = 30;
    public const float Large = 36;
    public const float Title = 44;
    public const float Huge = 72;
}
