using TreintaDias.Platform;
using TreintaDias.Tests.RankingServer;
using Xunit;

namespace TreintaDias.Tests.services;

/// <summary>The ranking screen against the game's own ranking server, over real HTTP.</summary>
public class RankingLiveServerTests
{
    /// <summary>Counts the writes the screen sends, and passes them on to the real database.</summary>
    sealed class CountingDb(IRealtimeDb inner) : IRealtimeDb
    {
        public int Writes;

        public void SetRawJson(string path, string json, Action<bool> onDone = null)
        {
            Interlocked.Increment(ref Writes);
            inner.SetRawJson(path, json, onDone);
        }

        public void CheckAvailability(Action<string> onProblem) => inner.CheckAvailability(onProblem);
    }

    sealed class Visit : IDisposable
    {
        public readonly GameHost Host = new(SceneCatalog.Create());
        readonly HttpRestClient rest;
        readonly HttpRealtimeDb db;
        public readonly CountingDb Db;

        /// <summary>Answers the board's reads have had (each is posted to the frame loop once).</summary>
        int answers;

        public Visit(string baseUrl)
        {
            var post = (Action<Action>)Host.Runtime.Dispatcher.Post;
            rest = new HttpRestClient(baseUrl, null, answer =>
            {
                Interlocked.Increment(ref answers);
                post(answer);
            });
            db = new HttpRealtimeDb(baseUrl, null, post);
            Db = new CountingDb(db);
            Host.Runtime.Services.Rest = rest;
            Host.Runtime.Services.Realtime = Db;
            PrefStore.SetFloat("niveld", 65f);
            PrefStore.SetString("nombre", "Lucía");
            Host.Load("ranking").Step();
        }

        public ranking Tabla => Host.Get<ranking>();

        public string[] Shown() => Enumerable.Range(1, 8).Select(k => Tabla.NameText(k).Value + " " + Tabla.ScoreText(k).Value).ToArray();

        /// <summary>
        /// Runs the 5 s wait as frames. Halfway through, real time is given (up to 20 s, for a busy
        /// machine) until the eight places' replies are in, so they arrive within the wait as they
        /// would in play; then the frames run on until the write has been answered.
        /// </summary>
        public void Play(Func<bool> settled)
        {
            int frames = (int)((ranking.WaitSeconds + 0.2f) * 60);
            for (int frame = 0; frame < frames; frame++)
            {
                if (frame == frames / 2)
                    SpinWait.SpinUntil(() => Volatile.Read(ref answers) >= RankingBoard.Places, TimeSpan.FromSeconds(20));
                Host.Step();
            }
            var limit = DateTime.UtcNow.AddSeconds(20);
            while (!settled() && DateTime.UtcNow < limit)
            {
                Thread.Sleep(10);
                Host.Step();
            }
        }

        public void Dispose()
        {
            Host.Dispose();
            rest.Dispose();
            db.Dispose();
        }
    }

    [Fact]
    public async Task AFreshBoardIsFilledFromTheBuiltInPlacesWrittenOnceAndReadBackNextVisit()
    {
        await using var server = await RankingTestServer.StartAsync();
        string[] first;
        using (var visit = new Visit(server.BaseUrl))
        {
            visit.Play(() => !visit.Host.FindAny("CARGANDO").ActiveSelf);
            Assert.False(visit.Host.FindAny("conexion").ActiveSelf);
            Assert.False(visit.Host.FindAny("CARGANDO").ActiveSelf);
            Assert.Equal(1, visit.Db.Writes);
            first = visit.Shown();
            Assert.Equal(["Tony 100", "Yokasta 70", "Lucía 65", "El topo 60", "Wilfrido 25", "Yeimy 22", "Confesor 21", "Altagracia 20"], first);
        }
        using (var stored = System.Text.Json.JsonDocument.Parse((await server.GetAsync("/users/03.json")).Body))
        {
            Assert.Equal("Lucía", stored.RootElement.GetProperty("username").GetString());
            Assert.Equal(65, stored.RootElement.GetProperty("email").GetInt32());
        }

        using var again = new Visit(server.BaseUrl);
        again.Play(() => !again.Host.FindAny("CARGANDO").ActiveSelf);
        Assert.False(again.Host.FindAny("conexion").ActiveSelf);
        Assert.Equal(first, again.Shown());
    }
}
