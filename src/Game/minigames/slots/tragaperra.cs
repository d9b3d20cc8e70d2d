using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The three-window machine: RD$5 a play; three equal windows pay RD$5000, two equal
/// neighbouring windows RD$50. A new game's first play always shows 3, 3, 3 ("siempregana"
/// still 0), so a player's first try wins. A play takes 4 s; presses meanwhile are ignored,
/// and with RD$4 or less the machine only sounds its refusal.
/// </summary>
public sealed class tragaperra : GameScript
{
    /// <summary>Float, 0: 1 once the first spin (which always wins) has finished.</summary>
    public const string ClaveSiempreGana = "siempregana";

    public const float Apuesta = 5f;
    public const float Gordo = 5000f, Pareja = 50f;

    /// <summary>Window w showing symbol k is cwk.</summary>
    public SceneObject c11, c12, c13, c21, c22, c23, c31, c32, c33;

    /// <summary>Symbols of the three windows (1, 2 or 3).</summary>
    public float n1, n2, n3;

    /// <summary>Spinning animation of each window.</summary>
    public SceneObject anima1, anima2, anima3;

    public AudioSource a;
    public AudioClip moneda, para, gana, ganafull, pierde;

    /// <summary>The coin shown while a play runs.</summary>
    public SceneObject moned;

    /// <summary>Shown for the RD$5000 prize (the names are the other way round on purpose: keep them).</summary>
    public SceneObject moned50;

    /// <summary>Shown for the RD$50 prize.</summary>
    public SceneObject moned5000;

    /// <summary>True while idle, when a play may start.</summary>
    public bool ingame = true;

    public Random azar = GameRandom.Shared;

    public override void Start() => a = Owner.GetComponent<AudioSource>();

    /// <summary>Play control.</summary>
    public void traga()
    {
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dinero > 4)
        {
            if (!ingame) return;
            PrefStore.SetFloat(StoreKeys.Dinero, dinero - Apuesta);
            StartRoutine(incia());
        }
        else a?.PlayOneShot(pierde);
    }

    private IEnumerator incia()
    {
        ingame = false;
        moned?.Show();
        a?.PlayOneShot(moneda);
        yield return Wait.Realtime(1f);
        anima1?.Show();
        anima2?.Show();
        anima3?.Show();
        yield return Wait.Realtime(1f);
        anima1?.Hide();
        n1 = Sorteo();
        a?.PlayOneShot(para);
        Ventana(n1, c11, c12, c13);
        yield return Wait.Realtime(1f);
        anima2?.Hide();
        a?.PlayOneShot(para);
        n2 = Sorteo();
        Ventana(n2, c21, c22, c23);
        yield return Wait.Realtime(1f);
        anima3?.Hide();
        n3 = Sorteo();
        if (PrefStore.GetFloat(ClaveSiempreGana, 0) == 0) PrefStore.SetFloat(ClaveSiempreGana, 1);
        a?.PlayOneShot(para);
        Ventana(n3, c31, c32, c33);
        moned?.Hide();
        Pagar();
        ingame = true;
        yield return Wait.Realtime(2f);
        moned50?.Hide();
        moned5000?.Hide();
    }

    // Symbol 3 until the first play is over, then any of the three.
    private float Sorteo() => PrefStore.GetFloat(ClaveSiempreGana, 0) == 0 ? 3 : azar.Next(1, 4);

    /// <summary>What three windows pay: all equal, a neighbouring pair, or nothing.</summary>
    public static float Premio(float w1, float w2, float w3)
    {
        if (w1 == w2 && w2 == w3) return Gordo;
        return w1 == w2 || w2 == w3 ? Pareja : 0f;
    }

    private void Pagar()
    {
        float premio = Premio(n1, n2, n3);
        if (premio == Gordo)
        {
            a?.PlayOneShot(ganafull);
            moned50?.Show();
        }
        else if (premio == Pareja)
        {
            moned5000?.Show();
            a?.PlayOneShot(gana);
        }
        else a?.PlayOneShot(pierde);
        if (premio > 0) PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + premio);
    }

    // The window's symbol replays its appearing; the other two go.
    private static void Ventana(float n, SceneObject uno, SceneObject dos, SceneObject tres)
    {
        Mostrar(uno, n == 1);
        Mostrar(dos, n == 2);
        Mostrar(tres, n == 3);
    }

    private static void Mostrar(SceneObject o, bool si)
    {
        if (si) o?.Restart(); else o?.Hide();
    }
}
