/*
 * Checks how DatabaseAddress joins a base URL, an optional secret and a path into the absolute
 * address to request. ForUrl resolves a URL, relative or absolute, while ForDocument takes a
 * database path and ends it in .json. Rows compare AbsoluteUri text, so escaping and slashes
 * count.
 */
using Xunit;

namespace TreintaDias.Tests.services;

public class DatabaseAddressTests
{
    /// <summary>
    /// A leading slash stays below the base path (/juego/ is kept). The secret is added only under
    /// the base, by whole segments: /db does not cover /dbx/x.json.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:8787", null, "Version.json", "http://127.0.0.1:8787/Version.json")]
    [InlineData("http://127.0.0.1:8787/", null, "/users/01.json", "http://127.0.0.1:8787/users/01.json")]
    [InlineData("https://tablero.test/juego/", null, "/users/01.json", "https://tablero.test/juego/users/01.json")]
    [InlineData("http://127.0.0.1:1/", "a b&c", "Version.json", "http://127.0.0.1:1/Version.json?auth=a%20b%26c")]
    [InlineData("http://127.0.0.1:1/", "s", "users.json?print=pretty", "http://127.0.0.1:1/users.json?print=pretty&auth=s")]
    [InlineData("http://127.0.0.1:1/", "s", "http://127.0.0.1:1/x.json", "http://127.0.0.1:1/x.json?auth=s")]
    [InlineData("http://127.0.0.1:1/", "s", "http://127.0.0.2:1/x.json", "http://127.0.0.2:1/x.json")]
    [InlineData("http://127.0.0.1:1/db", "s", "http://127.0.0.1:1/dbx/x.json", "http://127.0.0.1:1/dbx/x.json")]
    public void UrlsResolveAgainstTheBaseAndOnlyTheDatabaseGetsTheSecret(string baseUrl, string secret, string url, string expected)
    {
        Assert.Equal(expected, new DatabaseAddress(baseUrl, secret).ForUrl(url).AbsoluteUri);
    }

    /// <summary>
    /// Outer slashes are trimmed and .json is not doubled; the empty path gives the root document,
    /// /.json.
    /// </summary>
    [Theory]
    [InlineData("users/01", "http://127.0.0.1:1/users/01.json")]
    [InlineData("/users/01/", "http://127.0.0.1:1/users/01.json")]
    [InlineData("users/01.json", "http://127.0.0.1:1/users/01.json")]
    [InlineData("", "http://127.0.0.1:1/.json")]
    public void DocumentPathsBecomeJsonUrls(string path, string expected)
    {
        Assert.Equal(expected, new DatabaseAddress("http://127.0.0.1:1").ForDocument(path).AbsoluteUri);
    }
}
