/*
 * Runs whole sessions of the built program and judges them by its log, save file, exit code and
 * error lines. Clicking moves the twin through a button first and returns the matching real click,
 * which RealProgram.Until repeats until the log shows its effect. The twin therefore has to go
 * through the same screens in the same order as the program. Each test works in its own temporary
 * folder.
 */
using Tamsel.Content;
using Tamsel.Driver;
using static Tamsel.Desktop.Tests.RealProgram;

namespace Tamsel.Desktop.Tests;

/// <summary>Plays the built program with real key and mouse events. A windowless twin says where the buttons are.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const string NoSound = "No sound card was found; the game plays without sound.";

    private readonly string _folder = Directory.CreateTempSubdirectory("tamsel-window-").FullName;

    /// <summary>
    /// The tests hold their programs in using declarations, so these have ended before the folder
    /// is deleted.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void TheMainGamePlaysIntoALevelAndBackAndKeepsItsSave()
    {
        const string log = "main.log";
        using var twin = new GameDriver(GameKind.Main).Launch();
        using var program = new RealProgram(_folder);

        program.Until(log, "Loading _MenuScene", Clicking(twin, "Allow"));
        program.Until(log, "Loading _LoadingScene", Clicking(twin, "Letters"));
        program.Until("events.jsonl", "abc_1");

        twin.WaitUntil(() => Controls.IsLive);
        twin.Press(Key.Escape);
        var goHome = Clicking(twin, "Home");
        // The menu was already logged once on the way in, so only a second entry proves the
        // return.
        program.Until(log, "Loading _MenuScene", times: 2, act: () =>
        {
            Xdotool("key", "Escape", "sleep", "0.5");
            goHome();
        });

        var (code, errors) = program.Quit();
        Assert.Equal(0, code);
        // RealProgram names an audio driver that does not exist, so this one line is expected even
        // in a good run.
        Assert.Equal([NoSound], errors);
        Assert.Equal(1, program.Count("main.json", "\"menu_tutorial_level\""));
    }

    [WindowFact]
    public void TheClassicHeroWalksOffTheCourseAndTheDiedPopupLeadsToTheMenu()
    {
        const string log = "classic.log";
        using var twin = new GameDriver(GameKind.Classic).Launch();
        using var program = new RealProgram(_folder, "--game", "classic");

        program.Until(log, "Loading MenuScene", Clicking(twin, "Allow"));
        program.Until(log, "Loading LoadingScene", Clicking(twin, "Start"));
        program.Until(log, "Loading GameScene");

        // Only a fall opens the popup, and only the popup frees the mouse.
        twin.WaitForLevel();
        // Walks the twin's hero off the course too, since Clicking waits until the twin's MENU
        // button can be clicked.
        twin.Hold(Key.D);
        var goToMenu = Clicking(twin, "MENU");
        program.Until(log, "Loading MenuScene", times: 2, act: () =>
        {
            Xdotool("keydown", "d", "sleep", "1", "keyup", "d");
            goToMenu();
        });

        var (code, errors) = program.Quit();
        Assert.Equal(0, code);
        Assert.Equal([NoSound], errors);
    }

    [WindowFact]
    public void ASecondCopyOnTheSameFolderRefusesToStart()
    {
        using var first = new RealProgram(_folder);
        // Waits until the first copy is well under way; started together, either of them could be
        // the one refused.
        first.Until("main.log", "Loading _SplashScene");

        using var second = new RealProgram(_folder);
        AssertRefused(second, "already running");
    }

    /// <summary>
    /// Needs no virtual screen, because hasDisplay: false selects a dummy video driver. In the last
    /// case, which has no options, that missing display is itself what stops the start.
    /// </summary>
    [Theory]
    [InlineData("--help", "--game", "chess")]
    [InlineData("--help", "--fast")]
    [InlineData("missing.json", "--settings", "missing.json")]
    [InlineData("display")]
    public void WhatStopsTheStartIsOnePlainLine(string advice, params string[] options)
    {
        using var program = new RealProgram(_folder, hasDisplay: false, options);
        AssertRefused(program, advice);
    }

    private static void AssertRefused(RealProgram program, string advice)
    {
        var (code, errors) = program.Outcome();
        Assert.NotEqual(0, code);
        Assert.Contains(advice, Assert.Single(errors));
    }

    /// <summary>Clicks a button in the twin, and gives the same click for the real window.</summary>
    private static Action Clicking(GameDriver twin, string button)
    {
        twin.WaitUntil(() => twin.CanClick(button), what: button);
        twin.Wait(0.5f);
        // The point is taken before the twin's click, which may make the button disappear. The
        // returned action keeps this fixed pixel, so the real window must have the same layout.
        var pixel = Ui.ToPixels(twin.PointOf(button));
        twin.Click(button);
        return () => Click(pixel);
    }
}
