using System.Text.Json.Serialization;

namespace TreintaDias;

/// <summary>
/// One leaderboard place as the database keeps it: the player's name and, in the member
/// the board has always called "email", the player's score.
/// </summary>
public class User
{
    [JsonPropertyOrder(1)]
    public string username;

    [JsonPropertyOrder(2)]
    public int email;

    public User()
    {
    }

    public User(string username, int email)
    {
        this.username = username;
        this.email = email;
    }

    /// <summary>The place as written to the board: {"username":"NAME","email":N}, no whitespace.</summary>
    public string ToJson() => PlainJson.Write(this);
}
