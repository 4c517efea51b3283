using System.Runtime.InteropServices;
using static Tamsel.Engine.Maths;

namespace Tamsel.Engine;

/// <summary>How the shader draws a grid of cells on a face: tiles, planks, bricks and turf all come from four figures.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Pattern
{
    private readonly byte _variation;
    private readonly byte _seams;
    private readonly byte _stagger;
    private readonly byte _checker;

    /// <param name="variation">How much each cell's tone strays, from 0 to 1; 0.1 is slight.</param>
    /// <param name="seams">How dark the lines between cells are.</param>
    /// <param name="stagger">How far each row is shifted against the last, in cells.</param>
    /// <param name="checker">How much darker every other cell is.</param>
    public Pattern(float variation, float seams = 0, float stagger = 0, float checker = 0) =>
        (_variation, _seams, _stagger, _checker) = (ToByte(variation), ToByte(seams), ToByte(stagger), ToByte(checker));

    public bool IsPlain => (_variation | _seams | _checker) == 0;
}
