using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The palé draw of the lost month: the noise of the street, the balls rolling in the drum,
/// the winning numbers and what Tony makes of them. A win ("gana" 1) gives the motorcycle but
/// no money; either way the month is over ("dia" 31) and the draw goes back to the hub. All
/// waits are real time.
/// </summary>
public sealed class GESTORDEPALE : GameScript
{
    public const string TextoGane = "Gane 150,000 pesos, pagaré los 100 que debo y compraré una moto";
    public const string TextoPerdi = "Me pelé";

    /// <summary>Noise effect, drawing balls, winner display and result message.</summary>
    public SceneObject ruido, bolas, ganador, msr;

    /// <summary>Its own audio source, taken before its first frame.</summary>
    public AudioSource a;

    /// <summary>The result line.</summary>
    public Text t;

    public AudioClip ruidosonido, audiobolos, wee;

    public override void Start()
    {
        a = Owner.GetComponent<AudioSource>();
        StartRoutine(Sorteo());
    }

    private IEnumerator Sorteo()
    {
        Sonar(ruidosonido);
        yield return Wait.Realtime(1);
        ruido?.Hide();
        bolas?.Show();
        Sonar(audiobolos);
        yield return Wait.Realtime(2);
        Sonar(audiobolos);
        yield return Wait.Realtime(2.5f);
        Sonar(audiobolos);
        yield return Wait.Realtime(2.5f);
        Sonar(wee);
        ganador?.Show();
        yield return Wait.Realtime(1);
        Resultado();
        yield return Wait.Realtime(4);
        Escena.CargarSiExiste(SceneNames.Inicio);
    }

    private void Resultado()
    {
        msr?.Show();
        bool gano = PrefStore.GetFloat(winandlose.ClaveGana, 0) == 1;
        if (t != null) t.Value = gano ? TextoGane : TextoPerdi;
        if (gano)
        {
            PrefStore.SetFloat(StoreKeys.Moto, 1);
            // The prize pays El topo: the month is settled, so the adventure goes on into month two.
            PrefStore.SetFloat(StoreKeys.Gana1, 1);
        }
        PrefStore.SetFloat(StoreKeys.Dia, winandlose.DiaSiguiente);
    }

    private void Sonar(AudioClip clip)
    {
        if (a == null || clip == null) return;
        a.Clip = clip;
        a.Play();
    }
}
