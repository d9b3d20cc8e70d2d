/*
 * Pins the JSON text of a User, whose email field carries the score as a number. A place is
 * written with ToJson, compared character for character and read back through PlainJson.TryRead,
 * while malformed or wrongly typed replies must fail with a message.
 */
using Xunit;

namespace TreintaDias.Tests.services;

public class UserTests
{
    [Theory]
    [InlineData("Tony", 80, "{\"username\":\"Tony\",\"email\":80}")]
    [InlineData("Peña", -50, "{\"username\":\"Peña\",\"email\":-50}")]
    [InlineData("dice \"klk\" \\ ya", 0, "{\"username\":\"dice \\\"klk\\\" \\\\ ya\",\"email\":0}")]
    [InlineData("dos\nlíneas\t", 1, "{\"username\":\"dos\\nlíneas\\t\",\"email\":1}")]
    [InlineData("<b>&'", 2147483647, "{\"username\":\"<b>&'\",\"email\":2147483647}")]
    [InlineData(null, 0, "{\"username\":null,\"email\":0}")]
    public void PlaceIsWrittenAsNameThenScoreWithNoWhitespace(string name, int score, string expected)
    {
        var json = new User(name, score).ToJson();
        Assert.Equal(expected, json);
        // Reading back catches an escape that is written one way and understood another.
        Assert.True(PlainJson.TryRead<User>(json, out var back, out _));
        Assert.Equal((name, score), (back.username, back.email));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("{\"username\":\"Tony\"")]
    [InlineData("[]")]
    [InlineData("{\"username\":\"Tony\",\"email\":\"80\"}")]
    [InlineData("{\"username\":\"Tony\",\"email\":80.5}")]
    [InlineData("{\"username\":7,\"email\":80}")]
    public void RepliesThatAreNotAPlaceFail(string json)
    {
        // The score is not converted or rounded: "80" as text and 80.5 both fail.
        Assert.False(PlainJson.TryRead<User>(json, out _, out var problem));
        Assert.False(string.IsNullOrEmpty(problem));
    }

    [Fact]
    public void NamesAreMatchedExactly()
    {
        Assert.True(PlainJson.TryRead<User>("{\"Username\":\"Tony\",\"EMAIL\":80,\"email\":3}", out var user, out _));
        // Username and EMAIL differ only in case and are passed over: the name stays null and 3
        // comes from the exact key.
        Assert.Equal((null, 3), (user.username, user.email));
    }
}
