using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The pharmacy door: standing at it offers the way in; inside, Tony is held in place and can buy
/// back a life. A life is charged 500 and 100 comes back as change, but the till only opens for
/// more than 999 pesos. After dark (every third level and level 20) the interior is the night one.
/// </summary>
public class CODIGOGBC : GameScript
{
    public SceneObject canvas, camara;
    public AudioSource a;
    public AudioClip fail, cajaregistradora;
    public SceneObject barreras, irfarm, mensaje1, mensaje2, mensaje3, CAMARANOCHE, menue;

    private bool conectada, dentro;
    private controler cont;

    public override void Start() => Conectar();

    /// <summary>The door is built with the level; the prompt, views and menu are the scene's own.</summary>
    private void Conectar()
    {
        if (conectada) return;
        conectada = true;
        a ??= Owner.GetComponent<AudioSource>();
        Runtime.Current.FindObjectOfType<FarmaciaUi>(true)?.Conectar(this);
        cont = Runtime.Current.FindObjectOfType<controler>(true);
    }

    /// <summary>The street's traffic goes on outside: while Tony shops, nothing out there can hit him.</summary>
    public override void Update()
    {
        if (dentro && cont != null) cont.canmuere = false;
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        // Tony may be standing at the door as the level is placed, before its first frame.
        Conectar();
        FarmaciaUi.Actual = this;
        canvas.Mostrar();
    }

    public override void OnTriggerExit2D(Contact2D other)
    {
        if (other.Tag == "Player") canvas.Ocultar();
    }

    public static bool DeNoche(float nivel) => nivel % 3 == 0 || nivel == 20;

    public void entrarfar()
    {
        (DeNoche(PrefStore.GetFloat(StoreKeys.Nivel, 1)) ? CAMARANOCHE : camara).Reiniciar();
        barreras.Mostrar();
        irfarm.Ocultar();
        dentro = true;
        StartRoutine(Menu());
    }

    private IEnumerator Menu()
    {
        yield return Wait.Realtime(0.2f);
        menue.Mostrar();
    }

    public void salirfar()
    {
        barreras.Ocultar(); mensaje1.Ocultar(); mensaje2.Ocultar(); mensaje3.Ocultar();
        camara.Ocultar(); CAMARANOCHE.Ocultar(); menue.Ocultar();
        // The door stays open: the way in is offered again whenever Tony stands at it.
        irfarm.Mostrar();
        if (dentro && cont != null) cont.canmuere = true;
        dentro = false;
    }

    public void comprarvidas()
    {
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (dinero <= 999) { mensaje2.Reiniciar(); Sonar(fail); return; }
        float vidas = PrefStore.GetFloat(StoreKeys.Vidas, 3);
        if (vidas >= 3) { mensaje1.Reiniciar(); Sonar(fail); return; }
        PrefStore.SetFloat(StoreKeys.Vidas, vidas + 1);
        Sonar(cajaregistradora);
        PrefStore.SetFloat(StoreKeys.Dinero, dinero - 500);
        StartRoutine(Devuelta());
    }

    /// <summary>The change comes back even if Tony has already walked out.</summary>
    private IEnumerator Devuelta()
    {
        yield return Wait.Realtime(0.5f);
        mensaje3.Reiniciar();
        yield return Wait.Realtime(1f);
        PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + 100);
    }

    private void Sonar(AudioClip clip) { if (a != null && clip != null) a.PlayOneShot(clip); }
}
