namespace TreintaDias.RankingServer;

/// <summary>
/// A request the database refuses: the status to answer and the reason that goes into
/// the reply's "error" member. Thrown before anything is written, so a refusal never
/// leaves half a change behind.
/// </summary>
public sealed class RequestError : Exception
{
    public int Status { get; }

    public RequestError(int status, string message) : base(message)
    {
        Status = status;
    }
}
