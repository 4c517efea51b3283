namespace Tamsel.Content;

/// <summary>Which of the two games a run plays.</summary>
public enum GameKind
{
    Main,
    Classic,
}
