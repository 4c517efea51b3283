namespace Tamsel.Engine;

/// <summary>A picture that is only made when it is first drawn, so a run without a window never pays for it.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>Its size at four bytes to a pixel.</summary>
    public int ByteCount => width * height * 4;
}
