namespace Tamsel.Engine;

/// <summary>A character of a label, with the colour its markup gave it and the place of the pen when it is written.</summary>
internal record struct Letter(char Character, Color? Color, Vector2 Pen = default);
