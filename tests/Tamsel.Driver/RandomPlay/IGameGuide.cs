namespace Tamsel.Driver;

/// <summary>What random play has to know about one of the two games.</summary>
internal interface IGameGuide
{
    string MenuScene { get; }

    bool IsInLevel { get; }

    /// <summary>The level's outcome is settled, although its popup may be yet to come.</summary>
    bool IsDecided { get; }

    /// <summary>The document in memory, as it would be saved.</summary>
    string Document { get; }

    Progress Progress { get; }

    /// <summary>Changes the saved state that the splash has just loaded.</summary>
    void Arrange(Career career, Dice dice);

    /// <summary>From the bare menu into some level.</summary>
    void EnterLevel(Dice dice);

    /// <summary>Plays the level as well as can be, until it is decided.</summary>
    void PlayWell();

    /// <summary>Plays the level so that it is lost for good.</summary>
    void PlayBadly();

    /// <summary>What is wrong in this frame, if it were to last.</summary>
    string? Oddity();
}
