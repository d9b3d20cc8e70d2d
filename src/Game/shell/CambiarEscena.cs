using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Scene-change buttons of the levels: a faded change to a named scene, or a change through the
/// loading screen with the ads that go with it.
/// </summary>
public sealed class CambiarEscena : GameScript
{
    public SceneObject DestruirGrupo;
    public PreLoaderLevel ScreenLoader;
    public List<string> NombreEscenas = new();
    public Escenas cargarEscena = Escenas.inicio;

    /// <summary>The level scene's player controller, which must stop before the scene goes.</summary>
    public const string Controlador = "controler";

    public void cargares() => SiguienteEscena.Ir(cargarEscena.ToString());

    public void NewCargaID(int id)
    {
        if (id == 0) AdMoments.Random();
        Owner.SetParent(null, true);
        if (id <= 2 && id < NombreEscenas.Count) ScreenLoader.scena = NombreEscenas[id];
        ScreenLoader.Owner.Show();
        if (id == 3)
        {
            ScreenLoader.CargaAutomatica = true;
            ScreenLoader.isnivelactualsiguiente = true;
            Runtime.Current.LoadSceneAsync(SceneNames.Level1Clone);
        }
        else if (id == 2) ScreenLoader.isnivelactualsiguiente = true;
        if (DestruirGrupo != null) Destroy(DestruirGrupo);
        PararControlador();
    }

    /// <summary>The controller lives in another part of the game, so it is found by its name.</summary>
    private static void PararControlador()
    {
        var control = Runtime.Current.FindObjectsOfType<GameScript>().FirstOrDefault(s => s.GetType().Name == Controlador);
        if (control == null) return;
        control.Enabled = false;
        AdMoments.Interstitial();
    }
}
