using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace TreintaDias.RankingServer;

/// <summary>
/// The HTTP face of the store: GET reads the value at a path, PUT replaces it. Every
/// refusal is answered with {"error": "..."} before anything is written.
/// </summary>
public sealed class DocumentEndpoint
{
    public const int MaxBodyBytes = 16 * 1024;
    const string JsonType = "application/json; charset=utf-8";

    static readonly JsonDocumentOptions ParseOptions = new() { MaxDepth = DocumentPath.MaxDepth };

    readonly DocumentStore store;
    readonly WriteSecret secret;
    readonly Action<string> log;

    public DocumentEndpoint(DocumentStore store, WriteSecret secret, Action<string> log)
    {
        this.store = store;
        this.secret = secret;
        this.log = log;
    }

    public Task Get(HttpContext context) => Answer(context, () => Task.FromResult(store.Read(PathOf(context))));

    public Task Put(HttpContext context) => Answer(context, async () =>
    {
        var path = PathOf(context);
        if (!secret.Admits(context.Request.Query["auth"]))
            throw new RequestError(401, "writing needs the right ?auth= secret");
        using var document = Parse(await ReadBody(context.Request));
        var leaves = DocumentLeaves.Of(path, document.RootElement);
        PlaceRules.Check(path, document.RootElement);
        return await store.WriteAsync(path, leaves);
    });

    public Task Refuse(HttpContext context) =>
        Answer(context, () => throw new RequestError(405, "only GET and PUT are served"));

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
        context.Response.ContentLength = bytes.Length;
        await context.Response.Body.WriteAsync(bytes);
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

    static async Task<ReadOnlyMemory<byte>> ReadBody(HttpRequest request)
    {
        if (request.ContentLength > MaxBodyBytes)
            throw TooLarge();
        var buffer = new byte[MaxBodyBytes + 1];
        var total = 0;
        int read;
        while ((read = await request.Body.ReadAsync(buffer.AsMemory(total))) > 0)
        {
            total += read;
            if (total > MaxBodyBytes)
                throw TooLarge();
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
