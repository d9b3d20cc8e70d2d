using System.Security.Cryptography;
using System.Text;

namespace TreintaDias.RankingServer;

/// <summary>
/// The optional secret a writer must give as "?auth=". Only its hash is kept, and the
/// check compares hashes in constant time, so neither the reply time nor a memory dump
/// of this object gives the secret away.
/// </summary>
public sealed class WriteSecret
{
    /// <summary>The environment variable that holds the secret unless the command line names another.</summary>
    public const string DefaultVariable = "TREINTADIAS_RANKING_SECRET";

    readonly byte[] hash;

    WriteSecret(byte[] hash)
    {
        this.hash = hash;
    }

    /// <summary>An empty or missing secret means writes are open.</summary>
    public static WriteSecret From(string secret) =>
        new(string.IsNullOrEmpty(secret) ? null : Hash(secret));

    public bool Required => hash != null;

    public bool Admits(string given) =>
        hash == null || (given != null && CryptographicOperations.FixedTimeEquals(hash, Hash(given)));

    static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
