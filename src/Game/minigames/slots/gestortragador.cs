using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The reel machine: RD$5 a play, three reels, a prize only for three equal symbols. A play
/// is two presses: the play control takes the stake and spins the reels, the stop control
/// makes each reel draw its face and, 3.2 s later, judges the play. The machine never looks
/// at the balance, so the money may go below 0. When the first two reels match and the third
/// has already drawn, the third is turned to the first one's face.
/// </summary>
public sealed class gestortragador : GameScript
{
    public const float Apuesta = 5f;

    public tragaperras1 t1, t2, t3;

    /// <summary>Carries the flags "JUGAR" (machine open) and "PARAR" (a play running).</summary>
    public Animator ANIM;

    /// <summary>Symbols of reels 1, 2 and 3 (0..9) after mapping.</summary>
    public int x, y, z;

    /// <summary>Shown while the machine is closed; <see cref="canvas2"/> while it is open.</summary>
    public SceneObject canvas, canvas2;

    public int aa;
    public SceneObject PARAR, JUGAR;

    /// <summary>Spinning sound.</summary>
    public SceneObject audi;

    /// <summary>Win effects; 0, 1 and 3 are used.</summary>
    public SceneObject[] s = new SceneObject[4];

    public Text win;
    public SceneObject GANASTE;

    /// <summary>Opens the machine.</summary>
    public void apagacanvas()
    {
        ANIM?.SetBool("JUGAR", true);
        canvas?.Hide();
        canvas2?.Show();
    }

    /// <summary>Leaves the machine.</summary>
    public void prendecanvas()
    {
        ANIM?.SetBool("JUGAR", false);
        ANIM?.SetBool("PARAR", false);
        canvas?.Show();
        canvas2?.Hide();
    }

    /// <summary>Play control: the stop control appears and the stake is taken.</summary>
    public void P()
    {
        PARAR?.Show();
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) - Apuesta);
    }

    public void JUG() => audi?.Show();

    /// <summary>Play control: no second play until this one is judged; every play asks for an ad.</summary>
    public void JUGC()
    {
        JUGAR?.Hide();
        ANIM?.SetBool("PARAR", true);
        AdMoments.Counted();
    }

    /// <summary>Stop control: judging starts and the control goes.</summary>
    public void llamar()
    {
        StartRoutine(prem());
        PARAR?.Hide();
    }

    private IEnumerator prem()
    {
        yield return Wait.Realtime(1f);
        yield return Wait.Realtime(1.2f);
        x = t1.i;
        y = t2.i;
        clasificacion();
        facilidad();
        audi?.Hide();
        yield return Wait.Realtime(1f);
        z = t3.i;
        clasificacion();
        premios();
        JUGAR?.Show();
    }

    public void clasificacion()
    {
        x = TablaTragador.Simbolo(x);
        y = TablaTragador.Simbolo(y);
        z = TablaTragador.Simbolo(z);
    }

    /// <summary>A matching pair on the first two reels pulls the third onto the first one's face.</summary>
    public void facilidad()
    {
        if (x == y) t3.i = t1.i;
    }

    /// <summary>Pays three equal symbols; a loss says nothing.</summary>
    public void premios()
    {
        if (x != y || y != z) return;
        var premio = TablaTragador.Premio(x);
        if (premio == null) return;
        GANASTE?.Show();
        StartRoutine(cerrarmensaje());
        aa = premio.Efecto;
        ganar();
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + premio.Pesos);
        if (win != null) win.Value = premio.Texto;
    }

    public void ganar()
    {
        if (aa >= 0 && aa < s.Length) s[aa]?.Restart();
    }

    private IEnumerator cerrarmensaje()
    {
        yield return Wait.Realtime(3f);
        GANASTE?.Hide();
    }
}
