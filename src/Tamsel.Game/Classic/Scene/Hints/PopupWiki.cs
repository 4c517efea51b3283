namespace Tamsel.Classic;

/// <summary>A popup that only informs.</summary>
public sealed class PopupWiki : Popup<PopupWiki>;
