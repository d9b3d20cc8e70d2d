using System.Collections;
using System.Globalization;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The level loading screen. Placed hidden in a scene; another script sets <see cref="scena"/>
/// and shows it. It then loads the scene in the background, shows a curious fact, a moving bar
/// and the percentage, and enters either by itself ("AUTOMATICO") or when the player taps the
/// go button once the load is ready (the engine holds an unallowed load at 90 %).
/// </summary>
public sealed class PreLoaderLevel : GameScript
{
    public SceneObject BotonIr;
    public SceneObject GrupoEntrando;

    /// <summary>Forces automatic entry for this load, whatever the player's setting.</summary>
    public bool CargaAutomatica;

    /// <summary>Silent mode: no fact, no toggle, automatic entry.</summary>
    public bool nomostrable;
    public bool nocargada = true;
    public Image progressBar;
    public string scena = "";
    public Text textComponent;
    public bool immediateActivateScene;
    public SceneLoad async;
    public float progressPercent;
    public Toggle A;

    /// <summary>Load the current scene again (the next adventure level) instead of <see cref="scena"/>.</summary>
    public bool isnivelactualsiguiente;
    public bool ISNIVELES;
    public int AUTOMATICO;
    public SceneObject letra;
    public Vector2 progressBarSizeDelta;
    public float parentWidth;
    public string[] datos = new string[15];
    public int i;
    public Text datitos;
    public SceneObject continuar;
    public Animator Anim;

    /// <summary>The bar's size once the load is ready.</summary>
    public const float AnchoCompleto = 2230;

    public override void Start()
    {
        Log.Line("Loading 1 (Enter Sart)");
        AUTOMATICO = CargaAutomatica ? 1 : PrefStore.GetInt(StoreKeys.Automatico, 0);
        Log.Line("Loading 2 (Start Entered)");
        DatoCurioso();
        Log.Line("Loading 3 (Dato Curioso)");
        Log.Line("Loading 4 (Pass Dato Curioso)");
        Log.Line("Loading 5 (Sett Async)");
        var nombre = isnivelactualsiguiente ? Runtime.Current.ActiveName : scena;
        async = Runtime.Current.LoadSceneAsync(nombre);
        async.AllowActivation = AUTOMATICO == 1;
        Log.Line("Loading 6 (Set AutoLoad)");
        if (nomostrable)
        {
            async.AllowActivation = true;
            letra?.Hide();
            StartRoutine(verificando());
            return;
        }
        Interruptor();
        Log.Line("Loading 1 (ShowData)");
        StartRoutine(verificando());
        Log.Line("Loading (Started Verify)");
    }

    /// <summary>Shows the next fact and moves the stored index on, back to 0 after the last.</summary>
    private void DatoCurioso()
    {
        i = PrefStore.GetInt(StoreKeys.DatosCuriosos, 0);
        if (nomostrable || datos == null || datos.Length == 0) return;
        PrefStore.SetInt(StoreKeys.DatosCuriosos, i < datos.Length - 1 ? i + 1 : 0);
        if (datitos != null && i >= 0 && i < datos.Length) datitos.Value = datos[i];
    }

    private void Interruptor()
    {
        // Turning the toggle on tells BO, as a tap would, so its state and the setting agree.
        if (AUTOMATICO != 0)
        {
            if (A != null) A.IsOn = true;
            PrefStore.SetInt(StoreKeys.Automatico, 1);
        }
        else
        {
            if (A != null) A.IsOn = false;
            PrefStore.SetInt(StoreKeys.Automatico, 0);
        }
    }

    private IEnumerator verificando()
    {
        while (true)
        {
            if (progressPercent < 90)
            {
                AcualizarData();
                yield return Wait.Realtime(0.5f);
                continue;
            }
            if (AUTOMATICO == 1) cargar2();
            nocargada = false;
            TamanoBarra(AnchoCompleto);
            if (textComponent != null) textComponent.Value = "100%";
            Anim?.SetBool("Cargado", true);
            Time.TimeScale = 1;
            yield break;
        }
    }

    public void AcualizarData()
    {
        progressPercent = (async?.Progress ?? 0) * 100;
        if (!nocargada) return;
        if (textComponent != null) textComponent.Value = ((int)progressPercent).ToString(CultureInfo.InvariantCulture) + " %";
        float w = AnchoPadre();
        TamanoBarra(w + w * progressPercent / 45);
    }

    private float AnchoPadre() => progressBar?.Owner.Parent?.GetComponent<UiElement>()?.Size.X ?? 0;

    private void TamanoBarra(float ancho)
    {
        if (progressBar == null) return;
        progressBarSizeDelta = new Vector2(ancho, progressBar.Size.Y);
        progressBar.Size = progressBarSizeDelta;
    }

    /// <summary>Go button: enters once the load is ready; an early tap only hides the button.</summary>
    public void cargar()
    {
        if (progressPercent >= 90 && async != null) async.AllowActivation = true;
        Entrando();
    }

    public void cargar2()
    {
        if (async != null) async.AllowActivation = true;
        Entrando();
    }

    private void Entrando()
    {
        GrupoEntrando?.Show();
        BotonIr?.Hide();
    }

    /// <summary>The automatic-entry toggle: flips and stores the setting (this load is not changed).</summary>
    public void BO()
    {
        immediateActivateScene = !immediateActivateScene;
        PrefStore.SetInt(StoreKeys.Automatico, immediateActivateScene ? 1 : 0);
    }

    public void CheckLoad()
    {
        if (async == null || !async.IsDone) return;
        Entrando();
    }

    /// <summary>
    /// The facts the loading screen cycles through, from the game's facts file; three stand-ins
    /// when the file cannot be read, so a load never shows an empty card.
    /// </summary>
    public static string[] DatosCuriosos()
    {
        try { return CuriousFacts.LoadDefault().ToArray(); }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Line("datos curiosos: " + e.Message);
            return new[]
            {
                "La República Dominicana comparte la isla La Española con Haití.",
                "El Pico Duarte es la montaña más alta del Caribe.",
                "La Zona Colonial de Santo Domingo es Patrimonio de la Humanidad desde 1990.",
            };
        }
    }

    /// <summary>Adds a hidden loading screen to a scene's canvas; show it after setting <see cref="scena"/>.</summary>
    public static PreLoaderLevel AddTo(SceneObject canvas, string name = "ScreenLoader") =>
        PantallaCargaNivel.Construir(canvas, name);
}
