namespace Tamsel;

/// <summary>A number as it stood in the text, kept so until its member's type says how precisely to read it.</summary>
internal sealed record JsonNumber(string Text);
