/*
 * Checks that a running leaderboard server refuses bad requests and keeps its data. Each request
 * goes out over a plain socket, since HttpClient would tidy or reject some of them, while a
 * separate HttpClient reads the whole database before and after it for comparison. The requests
 * run one at a time, so a difference between the two readings points to the request just sent,
 * provided nothing else is writing. That client needs the same server as its base address, because
 * the readings use a relative path.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace TreintaDias.Bench;

/// <summary>
/// Requests a careless or hostile client may send the leaderboard, each sent raw on its own
/// connection: one is answered well when it gets a 4xx with a JSON error and changes nothing.
/// </summary>
internal static class HostileRequests
{
    /// <summary>
    /// Well-formed JSON, used where the target, the method or the announced length is what makes
    /// the request bad.
    /// </summary>
    const string Place = "{\"username\":\"Tony\",\"email\":5}";

    // method, target, body (each char one byte), extra headers, bytes of body announced but never sent
    static readonly (string Method, string Target, string Body, string Headers, int Missing)[] Requests =
    {
        ("PUT", "/users.json", "{}", "", 0),
        ("PUT", "/.json", "null", "", 0),
        ("PUT", "/users/09.json", Place, "", 0),
        ("PUT", "/users/1.json", Place, "", 0),
        ("PUT", "/Version.json", "{\"v\":\"dos\"}", "", 0),
        ("PUT", "/Version.json", "null", "", 0),
        ("PUT", "/otra/cosa.json", "1", "", 0),
        ("PUT", "/users/01.json", "{\"username\":\"T\xFF\xFEny\",\"email\":5}", "", 0),
        ("PUT", "/users/01.json", "{\"username\":\"\\ud800\",\"email\":5}", "", 0),
        ("PUT", "/users/01.json", "{\"username\":\"Tony\",\"email\":3000000000}", "", 0),
        ("PUT", "/users/01.json", "{\"username\":\"Tony\"", "", 0),
        ("PUT", "/users/01.json", Place, "", 20),
        ("PUT", "/users/01.json", "\"" + new string('x', 17 * 1024) + "\"", "", 0),
        ("PUT", "/a/../users.json", "{}", "", 0),
        ("GET", "/users/01.json?x=" + new string('x', 9 * 1024), "", "", 0),
        ("GET", "/users.json", "", "X-Relleno: " + new string('x', 40 * 1024) + "\r\n", 0),
        ("HEAD", "/users.json", "", "", 0),
        ("TRACE", "/users.json", "", "", 0),
        ("DELETE", "/users.json", "", "", 0),
        ("BREW", "/users.json", Place, "", 0),
    };

    public static int Count => Requests.Length;

    /// <summary>Returns how many were refused with a 4xx and an error, leaving the data as it was.</summary>
    public static async Task<int> RunAsync(HttpClient client, Uri server)
    {
        var refused = 0;
        foreach (var request in Requests)
        {
            var before = await client.GetStringAsync(".json");
            var (status, body) = await SendAsync(server, request);
            var unchanged = before == await client.GetStringAsync(".json");
            // A HEAD reply carries no body, so its status and the unchanged data decide alone.
            if (status is >= 400 and < 500 && unchanged && (request.Method == "HEAD" || IsError(body)))
                refused++;
        }
        return refused;
    }

    static bool IsError(string body)
    {
        try
        {
            using var error = JsonDocument.Parse(body);
            return error.RootElement.TryGetProperty("error", out var message) && message.ValueKind == JsonValueKind.String;
        }
        catch (JsonException)
        {
            // An empty body or one that is not JSON ends here and counts as a reply without an
            // error message.
            return false;
        }
    }

    static async Task<(int Status, string Body)> SendAsync(Uri server, (string Method, string Target, string Body, string Headers, int Missing) request)
    {
        using var tcp = new TcpClient();
        await tcp.ConnectAsync(server.Host, server.Port);
        var stream = tcp.GetStream();
        // Latin-1 turns each char up to 0xFF into one byte, so the \xFF\xFE in the table leaves as
        // the bytes FF FE, which are not valid UTF-8.
        var body = Encoding.Latin1.GetBytes(request.Body);
        // Missing raises only the announced length: Place is 29 bytes, so with 20 missing the
        // header says 49 and the last 20 never come.
        var head = $"{request.Method} {request.Target} HTTP/1.1\r\nHost: {server.Authority}\r\nContent-Type: application/json\r\n"
            + $"Content-Length: {body.Length + request.Missing}\r\n{request.Headers}Connection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.Latin1.GetBytes(head));
        await stream.WriteAsync(body);
        // This returns once the server closes the connection, which the Connection: close header
        // asks it to do after replying.
        var reply = await new StreamReader(stream, Encoding.UTF8).ReadToEndAsync();
        // A status line such as "HTTP/1.1 404 Not Found" splits into three pieces, and the middle
        // one is the code.
        var status = int.Parse(reply.Split(' ', 3)[1]);
        return (status, reply[(reply.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
    }
}
