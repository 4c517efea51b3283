namespace Tamsel.Faults.Tests;

/// <summary>
/// What this assembly does when it is started as a program: it saves, frame after frame, until it is killed.
/// Each frame changes three entries that must agree, and a long one that keeps every write busy for a while.
/// </summary>
internal static class SaveUntilKilled
{
    public const string Option = "--save-until-killed";
    public const string Started = "saving";
    public const int PaddingLength = 200_000;

    public static int Main(string[] arguments)
    {
        if (arguments is not [Option, var path])
            return 2;

        Runtime.Start(seed: 1, () => DateTime.Now);
        if (!Preferences.TryOpen(path))
            return 1;

        bool isTold = false;
        for (int count = Preferences.GetInt("count") + 1; ; count++)
        {
            Preferences.SetInt("count", count);
            Preferences.SetString("padding", Padding(count));
            Preferences.SetInt("check", -count);
            Runtime.Step(1f / 60);
            // From the moment that there is something to lose.
            if (!isTold && File.Exists(path))
            {
                Console.WriteLine(Started);
                isTold = true;
            }
        }
    }

    /// <summary>Of a length that tells which frame wrote it.</summary>
    public static string Padding(int count) => new('x', PaddingLength + count % 1000);
}
