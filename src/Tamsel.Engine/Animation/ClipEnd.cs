namespace Tamsel.Engine;

/// <summary>What an animation does when it has run through.</summary>
public enum ClipEnd
{
    Loop,

    /// <summary>Stays in its last pose, deaf to triggers, until another state is played.</summary>
    Hold,

    /// <summary>Goes back to the last looping state.</summary>
    Return,
}
