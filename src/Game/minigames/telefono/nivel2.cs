using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The phone call that starts the magic-cube mission: the phone rings, Tony answers, his friend
/// tells him about the cubes and asks whether he is in; accepting (or skipping) moves on.
/// All its waits are real time.
/// </summary>
public sealed class nivel2 : GameScript
{
    /// <summary>Int, never read: set to 1 when the call's level is taken.</summary>
    public const string ClaveM2 = "m2";

    public SceneObject telefono, llamada, B1, B2, tl, cu2, PANTALLACARGA, SONIDITO;
    public Text texto;

    public const string Linea1 = "aloo montro, oye unos Sanjuaneros estan ofreciendo 250 mil pesos por unos cubos que disque que son magicos";
    public const string Linea2 = "Obviamente yo no creo en esa vaina pero vamos a conseguir esos cubos y vamos a ganarnos esa moña para comprarno algo ";
    public const string Linea3 = "Que tu dices?";

    /// <summary>The answer button.</summary>
    public void coger()
    {
        B1?.Hide();
        StartRoutine(Llamada());
    }

    private IEnumerator Llamada()
    {
        yield return Wait.Realtime(1f);
        tl?.Show();
        yield return Wait.Realtime(3f);
        telefono?.Hide();
        llamada?.Show();
        Decir(Linea1);
        yield return Wait.Realtime(7f);
        cu2?.Show();
        yield return Wait.Realtime(2f);
        Decir(Linea2);
        yield return Wait.Realtime(8f);
        Decir(Linea3);
        yield return Wait.Realtime(1f);
        B2?.Show();
    }

    private void Decir(string linea)
    {
        if (texto != null) texto.Value = linea;
    }

    /// <summary>The accept button.</summary>
    public void ACE()
    {
        PrefStore.SetInt(ClaveM2, 1);
        SONIDITO?.Show();
        B2?.Hide();
        StartRoutine(Cargar());
    }

    private IEnumerator Cargar()
    {
        yield return Wait.Realtime(3f);
        PANTALLACARGA?.Show();
    }

    public void saltar() => PANTALLACARGA?.Show();
}
