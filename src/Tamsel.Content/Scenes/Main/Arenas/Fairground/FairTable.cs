namespace Tamsel.Content;

/// <summary>A delivery table's looks, and where its items go in the order of filling.</summary>
internal sealed record FairTable(Vector3[] Places, ArenaProp Prop);
