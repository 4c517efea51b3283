namespace Tamsel.Driver;

/// <summary>Lets an autopilot play the level, to win or to lose, so that random play gets to what comes after.</summary>
internal sealed class HandOver(GameDriver game, IGameGuide guide, Dice dice)
{
    private const float LongestTurn = 150;

    // The chance of pressing Esc in each frame, so that a pause can fall on the very frame of a death or a win.
    private static readonly float[] Restlessness = [0, 0, 0, 0.01f, 0.5f];

    private SceneObject? _level;
    private double _end;
    private float _restlessness;

    /// <summary>Runs some of the driver's steps, for which it is no fault of the game's if they lose their way.</summary>
    /// <returns>Whether they came to their end.</returns>
    public static bool Attempt(Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (DriverException)
        {
            // An exception in the game itself is not lost: the driver reports it again at every later step.
            return false;
        }
    }

    /// <summary>Returns at a random moment, or as soon as the level is decided.</summary>
    public void Play()
    {
        if (!guide.IsInLevel)
            return;

        (_level, _restlessness) = (Scenes.Root, dice.Pick(Restlessness));
        _end = Clock.RealTime + (dice.Chance(0.7f) ? LongestTurn : dice.Range(1f, 40));
        game.Stepping += Meddle;
        game.Stepped += TakeOver;
        Attempt(dice.Chance(0.75f) ? guide.PlayWell : guide.PlayBadly);
        game.Stepping -= Meddle;
        game.Stepped -= TakeOver;
    }

    private void Meddle()
    {
        if (dice.Chance(_restlessness))
            Fidgets.Tap(Key.Escape);

        // Coming back may bring an ad, at a moment that the game did not choose.
        if (dice.Chance(_restlessness / 20))
        {
            Runtime.SetForeground(false);
            Runtime.SetForeground(true);
        }
    }

    private void TakeOver()
    {
        if (Scenes.Root != _level || Clock.RealTime > _end || guide.IsDecided)
            throw new DriverException("The autopilot's turn is over.");
    }
}
