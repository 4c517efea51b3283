using System.Diagnostics;
using System.Globalization;

namespace Tamsel.Desktop.Tests;

/// <summary>The built program in a process of its own, worked through the X server and watched through its files.</summary>
internal sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(400);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private readonly string _folder;

    public RealProgram(string folder, params string[] options) : this(folder, hasDisplay: true, options)
    {
    }

    public RealProgram(string folder, bool hasDisplay, params string[] options)
    {
        _folder = folder;
        string program = Path.Combine(AppContext.BaseDirectory, "Tamsel.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder, .. options]) { RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "no-such-card";
        if (!hasDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "dummy";

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static void Click(Vector2 pixel)
    {
        Xdotool("mousemove", Whole(pixel.X), Whole(Screen.DefaultHeight - pixel.Y));
        Xdotool("click", "1");
    }

    public static void Xdotool(params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
    }

    /// <summary>How often a text stands in one of the data folder's files.</summary>
    public int Count(string file, string text)
    {
        string path = Path.Combine(_folder, file);
        return File.Exists(path) ? File.ReadAllText(path).AsSpan().Count(text) : 0;
    }

    /// <summary>Acts again and again until a file shows a text, since a busy machine may not be ready at first.</summary>
    public void Until(string file, string text, Action? act = null, int times = 1)
    {
        var waited = Stopwatch.StartNew();
        while (Count(file, text) < times)
        {
            if (_process.HasExited)
                Assert.Fail($"The program ended before \"{text}\": {_errors.Result}");

            Assert.True(waited.Elapsed < Patience, $"\"{text}\" never showed in {file}.");
            act?.Invoke();
            Thread.Sleep(BetweenTries);
        }
    }

    /// <summary>Asks the program to close, as the system does at log-out.</summary>
    public (int Code, string[] ErrorLines) Quit()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {Whole(_process.Id)}"]);
        return Outcome();
    }

    public (int Code, string[] ErrorLines) Outcome()
    {
        Assert.True(_process.WaitForExit(Patience), "The program does not end.");
        return (_process.ExitCode, _errors.Result.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static string Whole(double number) => Math.Round(number).ToString(CultureInfo.InvariantCulture);
}
