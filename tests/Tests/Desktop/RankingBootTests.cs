using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>The leaderboard the program serves itself, whatever state its data file is in.</summary>
public class RankingBootTests
{
    [Theory]
    [InlineData("no es una base de datos")]
    [InlineData("")]
    public void ADamagedLocalLeaderboardIsSetAsideAndAFreshOneServes(string damaged)
    {
        using var run = new ProgramRun();
        if (damaged.Length > 0)
            run.File("ranking.db", damaged);
        else
            File.WriteAllBytes(run.RankingPath, SqliteHeaderThenNothing());

        run.Run("--scene", DesktopScenes.Main, "--headless", "--frames", "1");

        Assert.True(run.Status == 0, run.Err.ToString());
        Assert.Contains(run.ErrLines, line => line.StartsWith("ranking: listening on"));
        Assert.DoesNotContain(run.ErrLines, line => line.Contains("did not start") || line.Contains("playing offline"));
        Assert.Single(Directory.GetFiles(run.Folder, "ranking.db.corrupt-*"));
    }

    // The first page of a database that was cut off right after its header.
    static byte[] SqliteHeaderThenNothing()
    {
        var header = new byte[100];
        "SQLite format 3\0"u8.CopyTo(header);
        header[16] = 0x10; // 4096-byte pages
        header[18] = header[19] = 1;
        header[21] = 64; header[22] = 32; header[23] = 32;
        header[31] = 9; // claims nine pages
        return header;
    }
}
