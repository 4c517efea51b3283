namespace Tamsel.Content;

/// <summary>Describes one note at a pitch, held for some seconds.</summary>
public delegate Sound Instrument(float hertz, float seconds);
