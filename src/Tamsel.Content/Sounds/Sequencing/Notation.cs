namespace Tamsel.Content;

/// <summary>
/// Reads music written on a grid. Bars end at "|" or a line break, and spaces divide them into steps. A step holds a symbol,
/// "-" to hold the one before, "." to rest, or several of these joined by commas, which share its time.
/// </summary>
public static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    /// <summary>The steps of each bar.</summary>
    public static string[][] Bars(string text) => [.. text.Split(['|', '\n'], Tidy).Select(bar => bar.Split(' ', Tidy))];

    /// <summary>Each symbol, with the step at which it begins and the steps for which it lasts.</summary>
    public static List<(string Symbol, float Step, float Steps)> Read(string[] steps)
    {
        var marks = new List<(string Symbol, float Step, float Steps)>();
        for (int step = 0; step < steps.Length; step++)
        {
            string[] symbols = steps[step].Split(',');
            float share = 1f / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
            {
                if (symbols[i] == "-")
                    marks[^1] = marks[^1] with { Steps = marks[^1].Steps + share };
                else
                    marks.Add((symbols[i], step + i * share, share));
            }
        }

        marks.RemoveAll(mark => mark.Symbol == ".");
        return marks;
    }
}
