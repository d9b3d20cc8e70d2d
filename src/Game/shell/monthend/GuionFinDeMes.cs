/*
 * Holds the month-end talk as two fixed lists that winandlose plays from top to bottom, holding
 * each step for its own seconds before opening the choices. The order of entries is therefore the
 * order of the scene.
 */
namespace TreintaDias;

/// <summary>
/// What Tony and El topo say when the landlord comes for his money on day 31: one script for
/// the month paid, one for the month lost.
/// </summary>
public static class GuionFinDeMes
{
    /// <summary>
    /// PersonajeDibujo compares the speaker tag with these same names to decide who bobs, so the
    /// script and the figures must share them.
    /// </summary>
    public const string Topo = "El topo", Tony = "Tony";

    /// <summary>
    /// The steps last 25.5 seconds in all. The money step writes no text, so "Toma" stays up half a
    /// second longer while the bills appear.
    /// </summary>
    public static readonly IReadOnlyList<LineaDeDialogo> Ganar = new[]
    {
        new LineaDeDialogo(Topo, "¿y mi cualto?", 2),
        new LineaDeDialogo(Tony, "Si, lo tengo. Fue dificil pero pude recolectarlo", 5),
        new LineaDeDialogo(Topo, "Nitido entonces", 1.5f),
        new LineaDeDialogo(null, "Tu sabes que: por haberme cumplido a tiempo te puede quedar con 10,000 pesos", 7),
        new LineaDeDialogo(null, "Yo he sabido moverme en esta crisis y por eso no me ha afectado tanto. Toma", 6),
        new LineaDeDialogo(null, null, 0.5f, EntregaDinero: true),
        new LineaDeDialogo(Tony, "Gracias, con esto podré comprar mi primer vehiculo", 3.5f),
    };

    public static readonly IReadOnlyList<LineaDeDialogo> Perder = new[]
    {
        new LineaDeDialogo(Topo, "¿y mi cualto?", 1),
        new LineaDeDialogo(Tony, "Lo siento pero es muy dificil en tan poco tiempo", 3.5f),
        new LineaDeDialogo(Topo, "Que? Yo no acepto no por respuesta", 3),
        new LineaDeDialogo(null, "Chicos monten todo al camión", 3),
        new LineaDeDialogo(Tony, "Por favor no me haga eso", 2),
        new LineaDeDialogo(Topo, "Debiste pensalo antes", 2),
        new LineaDeDialogo(Tony, "Y que hago ahora? No tengo ni donde dormir", 5),
    };

    public static IReadOnlyList<LineaDeDialogo> De(bool lose) => lose ? Perder : Ganar;
}
