using TreintaDias.Platform;

namespace TreintaDias.Tests.Minigames.Trivia;

/// <summary>
/// Small scenes holding only a question panel: a police question in a level (with a recording
/// controller), the same in a badge level, and the quiz scene of the game. The questions are
/// "P0" to "P149", each with its right answer on button (k mod 4).
/// </summary>
public static class TriviaScenes
{
    public const string Policia = "POLICIA";
    public const string Insignia = "PRUEBA INSIGNIA";

    public static readonly IReadOnlyList<Question> Preguntas = Enumerable.Range(0, 150)
        .Select(k => new Question("P" + k, new[] { "a" + k, "b" + k, "c" + k, "d" + k }, k % 4, "prueba"))
        .ToArray();

    public static SceneRegistry Registry(FakeHost host, Action<Scene> extra = null)
    {
        var registry = SceneCatalog.Create();
        registry.Register(Policia, scene => Panel(scene, host));
        registry.Register(Insignia, scene =>
        {
            Panel(scene, host);
            scene.Create("LoaderLevSign").Add(new LoaderLevSign());
        });
        if (extra != null) registry.Register("EXTRA", extra);
        return registry;
    }

    public static QuestionPanelParts Panel(Scene scene, IQuestionHost host, QuestionPanelOptions options = null)
    {
        options ??= new QuestionPanelOptions();
        options.Questions ??= Preguntas;
        options.StartHidden = false;
        return QuestionPanel.AddTo(UiKit.Canvas(scene), host, options);
    }

    /// <summary>Starts the bank at a known place: the first question asked is the next one.</summary>
    public static void EmpezarEn(int posicion, int preguntadas = 0)
    {
        PrefStore.SetFloat("primera", 1);
        PrefStore.SetInt("preguntas", posicion);
        PrefStore.SetInt("pd", preguntadas);
    }

    public static QUIZ Vista(GameHost host) => host.Get<QUIZ>();

    public static string Pregunta(GameHost host) => Vista(host).npregunta.Value;

    /// <summary>The button holding the right (or a wrong) answer of the question shown.</summary>
    public static Opcionesbotones Boton(GameHost host, bool bien) =>
        Vista(host).mbotones.First(b => b.Opciones.correcta == bien);

    public static Opcionesbotones Responder(GameHost host, bool bien)
    {
        var boton = Boton(host, bien);
        host.Tap(boton.Owner.Name);
        return boton;
    }
}

/// <summary>A level controller that only writes down what the referee asked of it.</summary>
public sealed class FakeHost : IQuestionHost
{
    public List<string> Llamadas { get; } = new();

    public void Acierto() => Llamadas.Add("Acierto");
    public void Continuar() => Llamadas.Add("Continuar");
    public void Fallo() => Llamadas.Add("Fallo");
}
