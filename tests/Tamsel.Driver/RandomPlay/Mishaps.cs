/*
 * Each method does one thing to the game from outside, picked by the dice, and those that take
 * away the foreground or the focus give it back before they return.
 */
namespace Tamsel.Driver;

/// <summary>What befalls a game from outside: its window, its frame rate and the date.</summary>
internal sealed class Mishaps(GameDriver game, Dice dice)
{
    private const int MinutesPerDay = 24 * 60;

    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(160, 90), new(1024, 768), new(2560, 1080), new(400, 900), new(3000, 90)];

    public void Resize() => Screen.Size = dice.Pick(WindowSizes);

    public void Stutter()
    {
        for (int frames = dice.Range(1, 20); frames > 0; frames--)
            game.StepBy(dice.Pick([0, 0.001f, 0.05f, 5]));
    }

    public void Minimise()
    {
        Runtime.SetForeground(false);
        // The date moves while the game is in the background, so it meets the new one on its
        // return, be it the same, later or a day earlier.
        game.Date += TimeSpan.FromMinutes(dice.Pick([0, 10, MinutesPerDay, MinutesPerDay, -MinutesPerDay]));
        Runtime.SetForeground(true);
        game.Step();
    }

    public void LoseFocus()
    {
        Input.Post(InputEvent.Focus(false));
        game.Wait(dice.Range(0f, 1));
        Input.Post(InputEvent.Focus(true));
    }
}
