namespace TreintaDias;

/// <summary>What came back from one request: the body of a 2xx answer, or why there is none.</summary>
public readonly record struct HttpReply(string Body, string Problem)
{
    public bool Ok => Problem == null;
}
