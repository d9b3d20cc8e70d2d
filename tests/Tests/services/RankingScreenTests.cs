/*
 * Drives the ranking scene through its cycle with simulated time. Loading it sends eight reads;
 * the test answers or fails them, then lets the five-second wait run out. After that the screen
 * sorts the player in and writes the whole board to users in one go, or shows the conexion notice
 * and writes nothing. Screen bundles the host with both fakes and reads back what was shown and
 * written.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.services;

/// <summary>The ranking screen's read, sort and write cycle against recording fakes.</summary>
public class RankingScreenTests
{
    /// <summary>
    /// Scores fall strictly and none is zero, since a zero makes the screen withhold the upload.
    /// Tony at 2 and Rosa at 4 double as the player in several tests.
    /// </summary>
    static readonly (string Name, int Score)[] Board =
        [("Ana", 500), ("Tony", 300), ("Luis", 200), ("Rosa", 150), ("Juan", 90), ("Mari", 80), ("Pedro", 40), ("Yeni", 30)];

    /// <summary>
    /// Setup order matters: services and preferences must be in place before the scene loads,
    /// because the first step already sends the reads.
    /// </summary>
    sealed class Screen : IDisposable
    {
        public readonly GameHost Host = new(SceneCatalog.Create());
        public readonly FakeRestClient Rest = new();
        /// <summary>
        /// True accepts a write at once; a test that sets it to false has its writes refused.
        /// </summary>
        public readonly FakeRealtimeDb Db = new() { AutoComplete = true };

        public Screen(float niveld, string nombre, bool withRest = true, bool dbLate = false)
        {
            Host.Runtime.Services.Rest = withRest ? Rest : null;
            Host.Runtime.Services.Realtime = dbLate ? null : Db;
            PrefStore.SetFloat("niveld", niveld);
            PrefStore.SetString("nombre", nombre);
            Host.Load(SceneNames.Ranking).Step();
        }

        public ranking Tabla => Host.Get<ranking>();

        /// <summary>
        /// Reply returns how many requests it answered, so the assert catches a place that was
        /// never asked for, was already answered or was asked for twice.
        /// </summary>
        public void Answer(int k, string name, int score) =>
            Assert.Equal(1, Rest.Reply($"/users/{k:00}.json", $"{{\"username\":\"{name}\",\"email\":{score}}}"));

        public void AnswerBoard(int upTo = 8)
        {
            for (int k = 1; k <= upTo; k++)
                Answer(k, Board[k - 1].Name, Board[k - 1].Score);
        }

        /// <summary>The places of the last board written, as the JSON of each place.</summary>
        public string[] Written()
        {
            // Before any write this gives eight nulls, so a comparison fails with a readable
            // difference instead of an exception.
            if (!Db.Values.TryGetValue("users", out var board))
                return new string[8];
            using var doc = System.Text.Json.JsonDocument.Parse(board);
            // The raw text keeps key order and number format, so a score sent as 420.7 would not
            // match 420. A missing place gives null.
            return Enumerable.Range(1, 8).Select(k => doc.RootElement.TryGetProperty($"{k:00}", out var p) ? p.GetRawText() : null).ToArray();
        }

        public string[] Shown() => Enumerable.Range(1, 8).Select(k => Tabla.NameText(k).Value + " " + Tabla.ScoreText(k).Value).ToArray();

        public void Dispose() => Host.Dispose();
    }

    static string Json(string name, int score) => $"{{\"username\":\"{name}\",\"email\":{score}}}";

    [Fact]
    public void ReadsTheEightPlacesSortsThePlayerInAfterFiveSecondsAndWritesThemBack()
    {
        using var s = new Screen(niveld: 250.9f, nombre: "Tony");
        Assert.Equal(Enumerable.Range(1, 8).Select(k => $"/users/{k:00}.json"), s.Rest.Requests.Select(r => r.Url));
        Assert.Equal(1, s.Db.AvailabilityChecks);

        s.AnswerBoard();
        // Half a second short of the wait: the replies are already on screen, but nothing has been
        // sorted or sent.
        s.Host.Seconds(4.5f);
        Assert.Empty(s.Db.Writes);
        Assert.Equal("Tony 300", s.Shown()[1]);
        Assert.True(s.Host.FindAny("CARGANDO").ActiveSelf);

        s.Host.Seconds(1f);
        // 250.9 does not beat Tony's own 300 at place 2: the board goes back as it came.
        Assert.Equal(Board.Select(b => Json(b.Name, b.Score)), s.Written());
        Assert.Equal(["users"], s.Db.Writes.Select(w => w.Path));
        Assert.False(s.Host.FindAny("CARGANDO").ActiveSelf);
        Assert.False(s.Host.FindAny("conexion").ActiveSelf);
    }

    [Fact]
    public void APlayerWhoClimbsIsWrittenOnceWithTheFractionDroppedAndShownRounded()
    {
        using var s = new Screen(niveld: 420.7f, nombre: "Rosa");
        s.AnswerBoard();
        // The extra 0.2 s leaves room for frame rounding around the five-second mark.
        s.Host.Seconds(5.2f);

        // Rosa's 420.7 beats Tony's 300 and goes in at 2. Her old 150 is removed, so Juan and
        // those below keep their places and nobody drops off.
        Assert.Equal([Json("Ana", 500), Json("Rosa", 420), Json("Tony", 300), Json("Luis", 200),
            Json("Juan", 90), Json("Mari", 80), Json("Pedro", 40), Json("Yeni", 30)], s.Written());
        // The written score drops the fraction (420) while the screen rounds it (421).
        Assert.Equal("Rosa 421", s.Shown()[1]);
        Assert.Equal(2, s.Tabla.caso);
    }

    [Fact]
    public void APlaceThatDidNotAnswerInTimeWritesNothingAndALateReplyOnlyChangesTheScreen()
    {
        using var s = new Screen(niveld: 0, nombre: "Nadie");
        s.AnswerBoard(upTo: 7);
        s.Host.Seconds(5.2f);
        // Place 8 never answered in time: its built-in name must not go up as if it were live.
        Assert.Empty(s.Db.Writes);
        Assert.True(s.Host.FindAny("conexion").ActiveSelf);
        // A place without data shows the SinDato text and an empty score, which leaves the space
        // at the end.
        Assert.Equal(ranking.SinDato + " ", s.Shown()[7]);

        s.Host.Seconds(0.8f);
        // Six seconds in, the upload decision has passed, so this reply can fill the row but
        // cannot start a write.
        s.Answer(8, "Yeni", 30);
        s.Host.Step();

        Assert.Equal("Yeni 30", s.Shown()[7]);
        Assert.Empty(s.Db.Writes);
    }

    [Theory]
    // which places fail to read -> nothing is written and the screen says it is offline
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 5 })]
    [InlineData(new[] { 2, 8 })]
    public void AFailedReadShowsTheBoardOfflineAndWritesNothing(int[] failing)
    {
        // A score of 9999 would take place 1 on a complete board, so any sorting done despite a
        // failed read would show.
        using var s = new Screen(niveld: 9999, nombre: "Tony");
        for (int k = 1; k <= 8; k++)
        {
            // Looked up by URL because Pending shrinks as the other places are answered, so an
            // index would not stay tied to a place.
            if (failing.Contains(k))
                s.Rest.Pending.First(r => r.Url == $"/users/{k:00}.json").Fail("timeout");
            else
                s.Answer(k, Board[k - 1].Name, Board[k - 1].Score);
        }
        s.Host.Seconds(5.2f);

        Assert.Empty(s.Db.Writes);
        Assert.True(s.Host.FindAny("conexion").ActiveSelf);
        Assert.False(s.Host.FindAny("CARGANDO").ActiveSelf);
        foreach (var k in failing)
            Assert.Equal(ranking.SinDato + " ", s.Shown()[k - 1]);
        Assert.DoesNotContain(s.Shown(), row => row.StartsWith("Tony 9999"));
    }

    [Fact]
    public void ARefusedWriteLeavesTheNoticeUpAndTheBoardIsWrittenWholeOrNotAtAll()
    {
        using var s = new Screen(niveld: 0, nombre: "Nadie");
        // Refuses the write at once. The fake still keeps the value, which lets Written show that
        // the full board was sent.
        s.Db.AutoComplete = false;
        s.AnswerBoard();
        s.Host.Seconds(5.2f);

        Assert.Single(s.Db.Writes);
        Assert.Equal(Board.Select(b => Json(b.Name, b.Score)), s.Written());
        Assert.True(s.Host.FindAny("conexion").ActiveSelf);
    }

    [Fact]
    public void AZeroScoreShowsTheConnectionNoticeWritesNothingAndQuitClosesIt()
    {
        // 1000 would beat Ana's 500, so Ana staying at place 1 proves that sorting was skipped.
        using var s = new Screen(niveld: 1000, nombre: "Tony");
        s.AnswerBoard(upTo: 3);
        s.Answer(4, "Rosa", 0);
        for (int k = 5; k <= 8; k++)
            s.Answer(k, Board[k - 1].Name, Board[k - 1].Score);
        s.Host.Seconds(5.2f);

        Assert.Empty(s.Db.Writes);
        Assert.True(s.Host.FindAny("conexion").ActiveSelf);
        // Unlike after a failed read, the loading sign stays up next to the notice when a place
        // reads zero.
        Assert.True(s.Host.FindAny("CARGANDO").ActiveSelf);
        // Nothing is sorted in while a place reads zero.
        Assert.Equal("Ana 500", s.Shown()[0]);

        s.Host.Tap("quit");
        Assert.False(s.Host.FindAny("conexion").ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutANetworkNothingIsWrittenAndTheBoardShowsOffline(bool clientPresent)
    {
        using var s = new Screen(niveld: 65, nombre: "Tony", withRest: clientPresent);
        // With no client the fake has received no requests, so this does nothing and the screen
        // must go offline by itself.
        s.Rest.FailAll();
        s.Host.Seconds(5.2f);

        Assert.True(clientPresent ? s.Rest.Requests.Count == 8 : s.Rest.Requests.Count == 0, "requests sent");
        Assert.Empty(s.Db.Writes);
        Assert.True(s.Host.FindAny("conexion").ActiveSelf);
        Assert.All(s.Shown(), row => Assert.Equal(ranking.SinDato + " ", row));
    }

    [Fact]
    public void PedirRunsTheWholeCycleAgainOnWhatWasWritten()
    {
        using var s = new Screen(niveld: 50, nombre: "Rafa");
        s.AnswerBoard();
        s.Host.Seconds(5.2f);
        var first = s.Written();
        // Rafa's 50 beats Pedro's 40 at place 7, so Pedro moves to 8 and Yeni drops off.
        Assert.Equal(Json("Rafa", 50), first[6]);

        s.Host.Tap("pedir");
        Assert.Equal(16, s.Rest.Requests.Count);
        for (int k = 1; k <= 8; k++)
            Assert.Equal(1, s.Rest.Reply($"/users/{k:00}.json", first[k - 1]));
        s.Host.Seconds(5.2f);

        // The board goes up again although nothing changed: 50 does not beat Rafa's own 50, so the
        // order and caso 7 stay as they were.
        Assert.Equal(2, s.Db.Writes.Count);
        Assert.Equal(first, s.Written());
        Assert.Equal(7, s.Tabla.caso);
    }

    [Fact]
    public void ADatabaseThatComesUpAfterTheScreenStartedStillGetsTheUpload()
    {
        using var s = new Screen(niveld: 0, nombre: "Nadie", dbLate: true);
        s.AnswerBoard();
        s.Host.Seconds(2f);
        // Set two seconds into the wait; the upload succeeds only if the screen looks the service
        // up after its start instead of keeping the null it began with.
        s.Host.Runtime.Services.Realtime = s.Db;
        s.Host.Seconds(3.2f);

        Assert.Equal(Board.Select(b => Json(b.Name, b.Score)), s.Written());
    }
}
