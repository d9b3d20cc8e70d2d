using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Loads the content of the level to play: the level number picks a template from
/// content/levels, which is read and turned into objects on a worker thread, then placed under
/// <see cref="ContentLevel"/>; Tony's body joins the physics once the ground is there. From the
/// moment the load is asked for until the content stands, <see cref="Esperando"/> is true: the
/// level's loading card (<see cref="EspereObj"/>, flag "termino") covers the empty street and
/// Tony takes no input.
/// </summary>
public class LoaderSystem : GameScript
{
    public static LoaderSystem system;

    public List<string> Niveles = new();
    public List<string> NivelesEnString = new();
    public int NivelActual;
    public bool Test;
    public SceneObject ContentLevel;
    public Animator EspereObj;
    public SceneObject Player;

    /// <summary>The load in progress: the template read and its objects made, off the frame loop.</summary>
    public Task<LevelContent> req;

    /// <summary>What was placed, once placed.</summary>
    public LevelContent Cargado { get; private set; }

    /// <summary>The level's content has been asked for and is not placed yet.</summary>
    public bool Esperando { get; private set; }

    /// <summary>The level's content could not be made: the loading card offers the way out.</summary>
    public bool Fallo { get; private set; }

    public override void Awake()
    {
        NivelesEnString = new List<string>(Niveles);
        system = this;
        if (Test) return;
        LevelTable.CorregirGuardado();
        if (PrefStore.GetInt(StoreKeys.NivelSaltado, 0) == 1)
        {
            NivelActual = (int)MathF.Round(PrefStore.GetFloat(StoreKeys.NivelSaltadoId, 0));
            Log.Line("Nivel Saltado");
        }
        else NivelActual = (int)MathF.Round(PrefStore.GetFloat(StoreKeys.Nivel, 1));
    }

    public void CargarNivel()
    {
        Esperando = true;
        Invoke(CargarNivel2, 1f);
    }

    public void CargarNivel2()
    {
        if (NivelActual < 0 || NivelActual >= NivelesEnString.Count) { Fallar("no hay plantilla para el nivel " + NivelActual); return; }
        var name = NivelesEnString[NivelActual];
        req = Runtime.Current.RunInBackground(() => LevelContent.Build(name));
        StartRoutine(Comprobar());
    }

    private IEnumerator Comprobar()
    {
        while (!req.IsCompleted)
        {
            Log.Line("CARGANDO LEVEL: " + (req.IsCompleted ? 1 : 0.5f));
            yield return Wait.Seconds(0.3f);
        }
        if (req.IsFaulted) { Fallar("no se pudo cargar el nivel: " + req.Exception?.GetBaseException().Message); yield break; }
        Log.Line("NIVEL CARGADO, SE INSTANCIARA");
        Colocar(req.Result);
        yield return null;
    }

    private void Fallar(string why)
    {
        Log.Line(why);
        Fallo = true;
    }

    /// <summary>Places loaded content under the level root and hands its pieces to the player.</summary>
    public void Colocar(LevelContent content)
    {
        EspereObj?.SetBool("termino", true);
        Esperando = false;
        Cargado = content;
        content.Root.SetParent(ContentLevel);
        var cont = Player?.GetComponent<controler>();
        content.Conectar(cont);
        cont?.CallThemBug();
        var body = Player?.GetComponent<Body2D>();
        if (body != null) body.Simulated = true;
    }
}
