namespace Tamsel.Content;

/// <summary>The mouths that a face can have.</summary>
public enum MouthShape
{
    Smile,
    Laugh,
    Grin,
    Smirk,
    BuckTeeth,
    Tongue,
    Gasp,
    Flat,
    Frown,
    Fangs,
    None,
}
