using Microsoft.Data.Sqlite;
using TreintaDias.RankingServer;
using Xunit;

namespace TreintaDias.Tests.RankingServer;

public class DataFileTests
{
    const string Place = "{\"username\":\"Tony\",\"email\":5}";

    [Fact]
    public async Task AnOversizedDataFileAnswersSmallReadsAndRefusesHugeOnes()
    {
        await using var server = await RankingTestServer.StartAsync();
        await server.PutAsync("/users/01.json", Place);
        await server.Handle.StopAsync();
        // What an older build without limits let anyone store: far more than the database keeps.
        using (var connection = new SqliteConnection("Data Source=" + server.DataFile + ";Pooling=False"))
        {
            connection.Open();
            using var insert = connection.CreateCommand();
            insert.CommandText = "WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 5000) "
                + "INSERT INTO node SELECT 'basura/k' || i, '\"' || hex(randomblob(50)) || '\"' FROM n";
            insert.ExecuteNonQuery();
        }
        await server.RestartAsync();

        var (status, body) = await server.GetAsync("/.json");
        Assert.Equal(400, status);
        Assert.Contains("\"error\"", body);
        Assert.Equal((200, "{\"email\":5,\"username\":\"Tony\"}"), await server.GetAsync("/users/01.json"));
        // A write that keeps the database over its bound is refused; one that shrinks it back is not.
        Assert.Equal(507, (await server.PutAsync("/users/02.json", Place)).Status);
        var board = "{" + string.Join(',', Enumerable.Range(1, 8).Select(p => $"\"{p:00}\":{Place}")) + "}";
        Assert.Equal(200, (await server.PutAsync("/.json", "{\"Version\":{\"v\":2},\"users\":" + board + "}")).Status);
        Assert.Equal(200, (await server.GetAsync("/.json")).Status);
    }

    public static TheoryData<string> Damages => new() { "not a database", "truncated", "other table" };

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task ADamagedDataFileIsSetAsideAsItWasAndAFreshOneServes(string damage)
    {
        await using var server = await RankingTestServer.StartAsync();
        for (var p = 1; p <= 8; p++)
            await server.PutAsync($"/users/0{p}.json", "{\"username\":\"" + new string('x', 24) + "\",\"email\":" + p + "}");
        await server.Handle.StopAsync();
        Damage(server.DataFile, damage);
        var before = File.ReadAllBytes(server.DataFile);

        await server.RestartAsync();

        Assert.Equal((200, "{\"v\":1}"), await server.GetAsync("/Version.json"));
        Assert.Equal(200, (await server.PutAsync("/users/01.json", Place)).Status);
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(server.DataFile), "ranking.db.corrupt-*"),
            f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.True(before.AsSpan().SequenceEqual(File.ReadAllBytes(aside)), damage + ": the file set aside was changed");
        Assert.Contains(server.Log, line => line.Contains("damaged") && line.Contains(aside));
    }

    static void Damage(string file, string damage)
    {
        switch (damage)
        {
            case "not a database":
                File.WriteAllText(file, "users=Tony,5\n");
                break;
            case "truncated":
                var bytes = File.ReadAllBytes(file);
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "other table":
                using (var connection = new SqliteConnection("Data Source=" + file + ";Pooling=False"))
                {
                    connection.Open();
                    using var command = connection.CreateCommand();
                    command.CommandText = "DROP TABLE node; CREATE TABLE node (key INTEGER, json BLOB)";
                    command.ExecuteNonQuery();
                }
                break;
        }
    }
}
