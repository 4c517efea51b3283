using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Tamsel.Faults.Tests;

/// <summary>The program is killed, at no warning, while it writes its save. The disk must still hold a whole one.</summary>
public sealed class KilledWhileSavingTests : IDisposable
{
    private const int Kills = 25;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("tamsel-killed-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task EachKillLeavesAWholeSaveThatTheNextRunGoesOnFrom()
    {
        string path = Path.Combine(_folder, "main.json");
        var dice = new Dice(seed: 3);
        int saved = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            using (var program = Start(path))
            {
                // It says so once its save is on the disk. Each run goes on from the count that the last one left.
                Assert.Equal(SaveUntilKilled.Started, await program.StandardOutput.ReadLineAsync().WaitAsync(Patience));
                await Task.Delay(dice.Range(0, 150));
                program.Kill();
                program.WaitForExit();
            }

            int count = CountIn(path);
            Assert.True(count >= saved, $"Kill {kill} left a save of count {count}, after one of {saved}.");
            if (File.Exists(path + ".bak"))
                CountIn(path + ".bak");

            saved = count;
        }
    }

    private static Process Start(string path)
    {
        string program = typeof(SaveUntilKilled).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, SaveUntilKilled.Option, path]) { RedirectStandardOutput = true };
        return Process.Start(start)!;
    }

    private static int CountIn(string path)
    {
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        int count = (int)save["ints"]!["count"]!;
        Assert.Equal(-count, (int)save["ints"]!["check"]!);
        Assert.Equal(SaveUntilKilled.Padding(count), (string?)save["strings"]!["padding"]);
        return count;
    }
}
