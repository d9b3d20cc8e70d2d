using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Loads the content of the level to play: the level number picks a template from
/// content/levels, which is read and turned into objects on a worker thread, then placed under
/// <see cref="ContentLevel"/>; Tony's body joins the physics once the ground is there.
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

    public override void Awake()
    {
        NivelesEnString = new List<string>(Niveles);
        system = this;
        if (Test) return;
        LevelTable.CorregirGuardado();
        if (PrefStore.GetInt("NivelSaltado", 0) == 1)
        {
            NivelActual = (int)MathF.Round(PrefStore.GetFloat("NivelSaltado_ID", 0));
            Log.Line("Nivel Saltado");
        }
        else NivelActual = (int)MathF.Round(PrefStore.GetFloat("nivel", 1));
    }

    public void CargarNivel() => Invoke(CargarNivel2, 1f);

    public void CargarNivel2()
    {
        if (NivelActual < 0 || NivelActual >= NivelesEnString.Count) { Log.Line("no hay plantilla para el nivel " + NivelActual); return; }
        var name = NivelesEnString[NivelActual];
        req = Task.Run(() => LevelContent.Build(name));
        StartRoutine(Comprobar());
    }

    private IEnumerator Comprobar()
    {
        while (!req.IsCompleted)
        {
            Log.Line("CARGANDO LEVEL: " + (req.IsCompleted ? 1 : 0.5f));
            yield return Wait.Seconds(0.3f);
        }
        if (req.IsFaulted) { Log.Line("no se pudo cargar el nivel: " + req.Exception?.GetBaseException().Message); yield break; }
        Log.Line("NIVEL CARGADO, SE INSTANCIARA");
        EspereObj?.SetBool("termino", true);
        Colocar(req.Result);
        yield return null;
    }

    /// <summary>Places loaded content under the level root and hands its pieces to the player.</summary>
    public void Colocar(LevelContent content)
    {
        Cargado = content;
        content.Root.SetParent(ContentLevel);
        var cont = Player?.GetComponent<controler>();
        content.Conectar(cont);
        cont?.CallThemBug();
        var body = Player?.GetComponent<Body2D>();
        if (body != null) body.Simulated = true;
    }
}
