namespace TreintaDias.Tests.Wiring;

/// <summary>
/// The references a script may leave unset on purpose, each with the reason. The wiring check
/// fails on any other reference left null; a new row needs a reason a player would accept.
/// </summary>
public static class IntendedNulls
{
    public sealed record Row(string Script, string Field, string Reason);

    public static readonly Row[] Rows =
    {
    };

    public static bool Allows(UnsetReference r) =>
        Rows.Any(row => row.Script == r.Script && (row.Field == r.Field || r.Field.StartsWith(row.Field + "[")));
}
