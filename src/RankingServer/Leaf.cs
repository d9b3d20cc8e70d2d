namespace TreintaDias.RankingServer;

/// <summary>
/// One stored row: a value that is not an object (a string, number, boolean or array,
/// as compact JSON text) at the store key of its path.
/// </summary>
public readonly record struct Leaf(string Key, string Json);
