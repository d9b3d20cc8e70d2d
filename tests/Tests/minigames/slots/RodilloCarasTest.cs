using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Slots;

/// <summary>
/// The reels' faces and their stoppers: each face turns with its drum and names itself at the
/// window, yet the draw alone decides where a reel stops and what a play pays.
/// </summary>
public class RodilloCarasTest
{
    private const int Plays = 40;

    private static (GameHost Host, gestortragador G) Abrir(int semilla, List<int> sorteos)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", 1000);
        host.Load(SceneNames.Tragaperras);
        var g = host.Get<gestortragador>();
        int k = 0;
        foreach (var r in Reels(g)) r.azar = new AzarAnotado(semilla * 10 + k++, sorteos);
        host.Step().Tap("encender");
        return (host, g);
    }

    private static tragaperras1[] Reels(gestortragador g) => new[] { g.t1, g.t2, g.t3 };

    private static List<tedigoquiensoy> Caras(GameHost host, tragaperras1 r) =>
        host.Runtime.FindObjectsOfType<tedigoquiensoy>(true).Where(c => c.traga == r).ToList();

    private static SceneObject Parador(GameHost host, tragaperras1 r) =>
        host.Runtime.FindObjectsOfType<ParadorRodillo>(true).Single(p => p.rodillo == r).parador;

    /// <summary>Seeded plays, the stop pressed a seeded while after the play; what each play left: faces and money.</summary>
    private static List<string> Jugar(GameHost host, gestortragador g, int semilla, Action<int> trasJugada = null)
    {
        var espera = new Random(semilla);
        var hechas = new List<string>();
        for (int n = 0; n < Plays; n++)
        {
            host.Tap("JUGAR");
            CerrarAnuncio(host);
            host.Seconds(0.1f + (float)espera.NextDouble() * 1.5f).Tap("PARAR");
            Assert.True(host.RunUntil(() => host.Find("JUGAR") != null, 5f), $"play {n} was never judged: PARAR {host.Find("PARAR") != null}, scene {host.Scene}, {string.Join(" / ", host.LogLines.TakeLast(3))}");
            trasJugada?.Invoke(n);
            hechas.Add($"{g.t1.i} {g.t2.i} {g.t3.i} {PrefStore.GetFloat("dinero", 0)}");
        }
        return hechas;
    }

    /// <summary>Every third play shows an ad; the player closes it as soon as it lets him.</summary>
    private static void CerrarAnuncio(GameHost host)
    {
        for (int f = 0; f < 600 && host.FindAny("anuncio") is { ActiveInHierarchy: true }; f++)
        {
            if (host.Find("cerraranuncio") != null) host.Tap("cerraranuncio");
            else host.Step();
        }
    }

    [Fact]
    public void The_faces_confirm_the_draw_and_leave_the_odds_as_they_were()
    {
        const int semilla = 1;
        var sorteos = new List<int>();
        var (host, g) = Abrir(semilla, sorteos);
        using var _ = host;
        int parejas = 0;
        var conCaras = Jugar(host, g, semilla, n =>
        {
            if (g.x == g.y) parejas++;
            foreach (var r in Reels(g))
            {
                // The face resting at the window is the reel's own, and it is never face 14.
                var parador = Parador(host, r);
                Assert.True(parador.ActiveSelf, $"play {n}: no stopper out on a settled reel");
                var enVentana = Caras(host, r).MinBy(c => Vector3.Distance(c.Owner.Position, parador.Position));
                Assert.Equal(r.i + 1, enVentana.i);
                Assert.NotEqual(14, r.i);
            }
        });
        // Face 14 was drawn, and some plays turned reel 3 onto reel 1's face after it had settled.
        Assert.Contains(14, sorteos);
        Assert.True(parejas > 0, "no play matched its first two reels");

        var (sinHost, sg) = Abrir(semilla, new List<int>());
        using var __ = sinHost;
        foreach (var c in sinHost.Runtime.FindObjectsOfType<tedigoquiensoy>(true)) c.Owner.Destroy();
        foreach (var p in sinHost.Runtime.FindObjectsOfType<ParadorRodillo>(true)) { p.Enabled = false; p.parador.Destroy(); }
        Assert.Equal(Jugar(sinHost, sg, semilla), conCaras);
    }

    [Fact]
    public void A_spinning_reel_meets_no_stopper_and_is_not_stopped_by_one()
    {
        var (host, g) = Abrir(3, new List<int>());
        using var _ = host;
        host.Tap("JUGAR");
        for (int f = 0; f < 120; f++)
        {
            host.Step();
            foreach (var r in Reels(g))
            {
                Assert.False(r.parado, $"frame {f}: a spinning reel was stopped");
                Assert.False(Parador(host, r).ActiveSelf, $"frame {f}: a stopper out while its reel spins");
            }
        }
        // The reel's own rule still holds: a stopper's touch stops it.
        g.t1.OnTriggerEnter(new Contact3D(Parador(host, g.t1).GetComponent<BoxCollider3D>()));
        Assert.True(g.t1.parado);
    }

    [Fact]
    public void Faces_turn_with_the_drum_and_each_one_reaching_an_open_stopper_names_itself()
    {
        var (host, g) = Abrir(4, new List<int>());
        using var _ = host;
        var r = g.t2;
        // With the guard off and the stopper left out, every face swept past retargets the reel:
        // the fault the guard keeps out.
        var guardia = host.Runtime.FindObjectsOfType<ParadorRodillo>(true).Single(p => p.rodillo == r);
        guardia.Enabled = false;
        guardia.parador.Show();
        host.Tap("JUGAR");
        var nombradas = new HashSet<int>();
        for (int f = 0; f < 90; f++)
        {
            // The contacts are taken before the frame turns the drum: a face named in this
            // frame was at the window at the angle the last frame left.
            float antes = r.Angulo;
            int i = r.i;
            host.Step();
            if (r.i == i) continue;
            Assert.True(MathF.Abs(tragaperras1.Vuelta(r.target[r.i] - antes + 180f) - 180f) < ParadorRodillo.MediaCara,
                $"frame {f}: face {r.i} named itself away from the window (drum at {antes})");
            nombradas.Add(r.i);
        }
        Assert.True(nombradas.Count >= 10, $"faces named: {string.Join(",", nombradas)}");
    }
}
