using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace TreintaDias.RankingServer;

/// <summary>
/// The HTTP face of the store: GET reads the value at a path, PUT replaces it. Every
/// refusal is answered with {"error": "..."} before anything is written, whatever the
/// method or the shape of the request.
/// </summary>
public sealed class DocumentEndpoint
{
    public const int MaxBodyBytes = 16 * 1024;
    /// <summary>Longest request target served; longer ones are answered 414.</summary>
    public const int MaxTargetBytes = 8 * 1024;
    /// <summary>Most bytes of header names and values served; more is answered 431.</summary>
    public const int MaxHeaderBytes = 32 * 1024;
    /// <summary>How long a body may take to arrive whole before the request is answered 408.</summary>
    public static readonly TimeSpan DefaultBodyTimeout = TimeSpan.FromSeconds(10);

    const string JsonType = "application/json; charset=utf-8";

    static readonly JsonDocumentOptions ParseOptions = new() { MaxDepth = DocumentPath.MaxDepth };

    readonly DocumentStore store;
    readonly WriteSecret secret;
    readonly Action<string> log;
    readonly TimeSpan bodyTimeout;

    public DocumentEndpoint(DocumentStore store, WriteSecret secret, Action<string> log, TimeSpan? bodyTimeout = null)
    {
        this.store = store;
        this.secret = secret;
        this.log = log;
        this.bodyTimeout = bodyTimeout ?? DefaultBodyTimeout;
    }

    /// <summary>Answers every request that reaches the server.</summary>
    public Task Handle(HttpContext context) => Answer(context, () =>
    {
        CheckSize(context);
        return context.Request.Method switch
        {
            "GET" => Task.FromResult(store.Read(PathOf(context))),
            "PUT" => Put(context),
            _ => throw new RequestError(405, "only GET and PUT are served"),
        };
    });

    async Task<string> Put(HttpContext context)
    {
        var path = PathOf(context);
        if (!secret.Admits(context.Request.Query["auth"]))
            throw new RequestError(401, "writing needs the right ?auth= secret");
        var body = await ReadBody(context);
        JsonText.CheckBytes(body.Span);
        using var document = Parse(body);
        JsonText.CheckStrings(document.RootElement);
        var leaves = DocumentLeaves.Of(path, document.RootElement);
        GameDocuments.Check(path, document.RootElement);
        return await store.WriteAsync(path, leaves);
    }

    async Task Answer(HttpContext context, Func<Task<string>> work)
    {
        string body;
        try
        {
            body = await work();
        }
        catch (RequestError refusal)
        {
            context.Response.StatusCode = refusal.Status;
            body = CompactJson.Error(refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            context.Response.StatusCode = bad.StatusCode;
            body = CompactJson.Error("bad request: " + bad.Message);
        }
        catch (Exception fault)
        {
            // The message names what broke in the store; request targets (which may
            // carry the secret) are never part of it.
            log($"ranking: {context.Request.Method} failed: {fault.GetType().Name}: {fault.Message}");
            context.Response.StatusCode = 500;
            body = CompactJson.Error("the database could not do that");
        }
        var bytes = System.Text.Encoding.UTF8.GetBytes(body);
        context.Response.ContentType = JsonType;
        // A reply to HEAD carries the length and type of the error but, as HTTP wants, no body.
        context.Response.ContentLength = bytes.Length;
        if (!HttpMethods.IsHead(context.Request.Method))
            await context.Response.Body.WriteAsync(bytes);
    }

    /// <summary>
    /// The server itself lets far longer targets and headers through, so that these are
    /// refused here, with an error the client can read, instead of by a bare status.
    /// </summary>
    static void CheckSize(HttpContext context)
    {
        var target = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? "";
        if (target.Length > MaxTargetBytes)
            throw new RequestError(414, $"a request target holds at most {MaxTargetBytes} bytes");
        var headers = 0L;
        foreach (var (name, values) in context.Request.Headers)
        {
            headers += name.Length;
            foreach (var value in values)
                headers += value?.Length ?? 0;
        }
        if (headers > MaxHeaderBytes)
            throw new RequestError(431, $"headers hold at most {MaxHeaderBytes} bytes");
    }

    /// <summary>
    /// Reads the target as the client sent it: the server would otherwise fold "/a/../b"
    /// into "/b" before we see it, and such a path is refused rather than guessed at.
    /// </summary>
    static DocumentPath PathOf(HttpContext context)
    {
        var raw = context.Features.Get<IHttpRequestFeature>()?.RawTarget;
        return DocumentPath.FromTarget(raw != null && raw.StartsWith('/') ? raw : context.Request.Path.Value ?? "/");
    }

    async Task<ReadOnlyMemory<byte>> ReadBody(HttpContext context)
    {
        var request = context.Request;
        if (request.ContentLength > MaxBodyBytes)
            throw TooLarge();
        using var stalled = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        stalled.CancelAfter(bodyTimeout);
        var buffer = new byte[MaxBodyBytes + 1];
        var total = 0;
        int read;
        try
        {
            while ((read = await request.Body.ReadAsync(buffer.AsMemory(total), stalled.Token)) > 0)
            {
                total += read;
                if (total > MaxBodyBytes)
                    throw TooLarge();
            }
        }
        catch (OperationCanceledException) when (!context.RequestAborted.IsCancellationRequested)
        {
            throw new RequestError(408, $"the body did not arrive within {bodyTimeout.TotalSeconds:0.###} s");
        }
        return buffer.AsMemory(0, total);
    }

    static JsonDocument Parse(ReadOnlyMemory<byte> body)
    {
        try
        {
            return JsonDocument.Parse(body, ParseOptions);
        }
        catch (JsonException bad)
        {
            throw new RequestError(400, "malformed JSON: " + bad.Message);
        }
    }

    static RequestError TooLarge() => new(413, $"a body holds at most {MaxBodyBytes} bytes");
}
