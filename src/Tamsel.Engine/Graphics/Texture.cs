namespace Tamsel.Engine;

/// <summary>A picture that is only made when it is first drawn, so a run without a window never pays for it.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}
