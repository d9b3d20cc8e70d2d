namespace TreintaDias;

/// <summary>The tips of the game-over panel, chosen in turn by "notas" (1 to 10).</summary>
public static class GameOverTips
{
    private static readonly Dictionary<int, string> Tips = new()
    {
        [1] = "En ocasiones se roban las tapas de las alcantarillas",
        [2] = "Vete al colmado y vende todas las provisiones o te las robaran",
        [3] = "Si mangaste tu caminao cuidate de los polis",
        [4] = "Si no tienes nada que robarte te podria ir muy mal",
        [5] = "Siempre puede pagar para recuperar tu salud cuando te lastimes",
        [7] = "Puede comprar herramientas para obtener mas dinero. Piensalo",
        [8] = "Ten cuidado cuando viajes",
        [9] = "Puedes jugar sin encaramarte en plataformas pero no podras ganar mucho",
    };

    /// <summary>What the panel says before any tip replaces it, so the turns without one (6 and 10) are never blank.</summary>
    public const string Inicial = "Cada día cuenta: junta los pesos de El topo antes del día 30";

    /// <summary>The tip for an index, or null where the panel keeps its text (6, 10, others).</summary>
    public static string For(float notas) => notas == (int)notas && Tips.TryGetValue((int)notas, out var t) ? t : null;

    /// <summary>The index after this one: 1 again past 10.</summary>
    public static float Next(float notas) => notas + 1 > 10 ? 1 : notas + 1;
}
