namespace Tamsel.Platform;

/// <summary>Launches a review that the store has granted, and calls back when it is over.</summary>
public delegate void ReviewFlow(Action finished);
