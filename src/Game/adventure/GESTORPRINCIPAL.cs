using System.Globalization;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The level manager: the pause menu, the countdown of the plantain power, two sounds other
/// parts ask for, the next-level and city buttons, and the level's single door to the ads.
/// </summary>
public class GESTORPRINCIPAL : GameScript
{
    public PreLoaderLevel ScreenLoader;
    public AudioSource a;
    public controler cont;
    public bool s, bril, tiemposaya, una;
    public float tiem, tiempopoder = 10;
    public Text TIEMPOTEXT;
    public AudioClip say, brilla, baja, pa, qpa;
    public SceneObject pausa, pane, TRANSI, nivel1;
    public bool tu = true;
    public float niv, nivel;
    public int g;
    public string interID = "";

    /// <summary>The scene the next-level button reloads.</summary>
    public string scena = SceneNames.Level1Clone;

    /// <summary>Where the city buttons of the travel menu lead: the level scene, which plays the next day.</summary>
    public string destino = SceneNames.Level1Clone;

    public override void Start()
    {
        tiempopoder = 2 * PrefStore.GetFloat(StoreKeys.TiempoPoder, 0) + 10;
        PrefStore.SetInt(StoreKeys.Cg, 0);
        a ??= Owner.GetComponent<AudioSource>();
        ScreenLoader ??= Runtime.Current.FindObjectOfType<PreLoaderLevel>(true);
        niv = PrefStore.GetFloat(controler.ClaveSj, 1);
        nivel = PrefStore.GetFloat(controler.ClaveSd, 1);
    }

    public override void Update()
    {
        g = PrefStore.GetInt(StoreKeys.Cg, 0);
        if (bril) { Sonar(brilla); bril = false; }
        if (s) { Sonar(say); tiem = 0; tiemposaya = true; s = false; }
        if (tiemposaya)
        {
            tiem += Time.DeltaTime;
            una = true;
            TIEMPOTEXT.Poner((tiempopoder - tiem).ToString("f2", CultureInfo.InvariantCulture));
        }
        if (tiem > tiempopoder && una) FinPoder();
    }

    private void FinPoder()
    {
        TIEMPOTEXT.Poner("");
        if (cont != null)
        {
            cont.reflejo.Ocultar(); cont.reflejo2.Ocultar(); cont.reflejo3.Ocultar();
            cont.fuerza = TonyTuning.JumpImpulse;
            cont.rompe = false;
            cont.tiempoespera = 2;
        }
        tiemposaya = false;
        Sonar(baja);
        una = false;
    }

    private void Sonar(AudioClip clip)
    {
        if (a == null || clip == null) return;
        a.Clip = clip;
        a.Play();
    }

    public void mostrarinter()
    {
        Log.Line("Se Llamo Para Mostrar Anuncio Intersticial");
        AdMoments.Interstitial();
    }

    public void mostrarreco()
    {
        Log.Line("Se Llamo Para Mostrar Anuncio Video");
        AdMoments.Rewarded();
    }

    public void pausad()
    {
        // The open spell book already holds the game; toggling the pause under it would leave
        // the book to give back a time the pause card no longer holds.
        if (Runtime.Current.FindObjectOfType<LibroBoton>()?.Abierto == true) return;
        pausa.Activo(tu);
        pane.Activo(tu);
        Time.TimeScale = tu ? 0 : 1;
        tu = !tu;
        Sonar(pa);
    }

    public void qpausad()
    {
        Sonar(qpa);
        tu = true;
        pausa.Ocultar();
        pane.Ocultar();
        Time.TimeScale = 1;
    }

    /// <summary>The next-level button: the level scene again through the loading screen, which reads the new "nivel".</summary>
    public void siguientenivel()
    {
        if (ScreenLoader != null)
        {
            ScreenLoader.isnivelactualsiguiente = true;
            ScreenLoader.scena = scena;
        }
        float n = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        if (n > 15) mostrarreco();
        else if (n % 2 == 0) mostrarinter();
        if (ScreenLoader != null) ScreenLoader.Owner.Show();
        else Runtime.Current.LoadScene(scena);
    }

    /// <summary>Levels in Santo Domingo; some of them open with an interstitial.</summary>
    public static readonly float[] AnuncioSantoDomingo = { 5, 10, 14, 18, 22, 33, 47, 57 };

    public static bool SirveSantoDomingo(float n) => n < 6 || n == 8 || n == 10 || n == 11 || n > 13;

    public void SANTODMINGO()
    {
        float n = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        if (!SirveSantoDomingo(n)) return;
        if (Array.IndexOf(AnuncioSantoDomingo, n) >= 0) mostrarinter();
        Viajar(destino);
    }

    public void sanjuan() { if (PrefStore.GetFloat(StoreKeys.Nivel, 1) == 6) viaje(); }

    public void barahona() { if (PrefStore.GetFloat(StoreKeys.Nivel, 1) == 7) viaje(); }

    public void samana() { if (PrefStore.GetFloat(StoreKeys.Nivel, 1) == 9) viaje(); }

    public void bani()
    {
        float n = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        if (n == 12) viaje();
        else if (n == 13) Viajar(destino);
    }

    public void viaje()
    {
        TRANSI.Mostrar();
        nivel1.Ocultar();
        StartRoutine(Viajar());
    }

    private System.Collections.IEnumerator Viajar()
    {
        yield return Wait.Realtime(5f);
        if (Viajar(destino)) yield break;
        // Nowhere to go: the cover comes down and the controls come back.
        TRANSI.Ocultar();
        nivel1.Mostrar();
    }

    /// <summary>Loads the journey's scene directly; false (logged) when the game has no such scene.</summary>
    private static bool Viajar(string escena) => SiguienteEscena.Ir(escena, conFundido: false);

    public void pedirinter()
    {
        var extras = new Dictionary<string, string> { ["rdp"] = PrefStore.GetInt(StoreKeys.Anu, 0) == 1 ? "1" : "0" };
        var ads = Runtime.Current.Services.Ads;
        if (ads == null || string.IsNullOrEmpty(interID)) { AdMoments.Interstitial(); return; }
        var unit = ads.CreateInterstitial(interID);
        unit.Closed += () => { unit.Release(); pedirinter(); };
        unit.Load(extras);
    }
}
