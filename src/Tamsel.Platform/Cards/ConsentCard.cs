namespace Tamsel.Platform;

/// <summary>The consent form: a card that is closed by answering it.</summary>
public sealed class ConsentCard : Card
{
    internal bool IsAllowed { get; private set; }

    public void Allow()
    {
        IsAllowed = true;
        Close();
    }
}
