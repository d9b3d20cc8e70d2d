namespace TreintaDias;

/// <summary>One GET recorded by <see cref="FakeRestClient"/>, waiting for the test to answer it.</summary>
public sealed class FakeRestRequest
{
    readonly Action<string> reply;
    readonly Action<string> fail;

    public string Url { get; }
    public Type RecordType { get; }
    public bool Answered { get; private set; }

    internal FakeRestRequest(string url, Type recordType, Action<string> reply, Action<string> fail)
    {
        Url = url;
        RecordType = recordType;
        this.reply = reply;
        this.fail = fail;
    }

    /// <summary>Answers with a JSON body, mapped exactly as the real client maps it (so "null" or junk fail).</summary>
    public void Reply(string json)
    {
        Answered = true;
        reply(json);
    }

    public void Fail(string problem = "no connection")
    {
        Answered = true;
        fail(problem);
    }
}
