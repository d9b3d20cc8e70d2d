/*
 * Holds the table of script references that may stay null and decides whether a reported null is
 * covered by it. The wiring check walks each opened scene and drops the nulls that Allows accepts;
 * whatever remains fails the test. A second check uses Matches to find which rows are still met,
 * so a row that no opening needs fails too. Rows come from a fixed list plus those SinMontacargas
 * generates, and both are joined once, when the class is initialised.
 */
namespace TreintaDias.Tests.Wiring;

/// <summary>
/// The references a script may leave unset on purpose, each with the reason. The wiring check
/// fails on any other reference left null; a new row needs a reason a player would accept.
/// A row with a scene holds only there; "scene [prefs]" names one opening of it.
/// </summary>
public static class IntendedNulls
{
    /// <summary>
    /// Field is written as the scene walk reports it: a bare name for a null field, or a name with
    /// an index for one empty slot of an array or list. A null Scene makes the row hold in all
    /// scenes.
    /// </summary>
    public sealed record Row(string Script, string Field, string Reason, string Scene = null);

    /// <summary>
    /// Script must name a type in the game's assembly, and Field without its index must be one of
    /// that type's public reference fields, or the tests reject the row. An index excuses that slot
    /// alone: "NIVELES[1]" does not cover a null in slot 0.
    /// </summary>
    public static readonly Row[] Rows = new Row[]
    {
        new("controler", "llave", "the bomb's key: the content loader hands it over only on a level with a mine"),
        new("controler", "posicioninicial", "the trivia level has no street, so no start point", SceneNames.Level1Clone + " [nivel=86]"),
        new("controler", "meta", "the trivia level has no street, so no police officer at its end", SceneNames.Level1Clone + " [nivel=86]"),
        new("bomba", "t", "the bomb's drawing shows the seconds itself (it reads the bomb's count)"),
        new("BRUJERIA", "plataforma", "read by nothing in the game"),
        new("mision1", "bajar", "read by nothing in the game"),
        new("mision1", "a", "taken from its own object and never played"),
        new("PreLoaderLevel", "continuar", "read by nothing in the game"),
        new("planeta", "c[0]", "slot 0 of the route markers stands for no place"),
        new("gestortragador", "s[2]", "no prize of the reel machine replays effect 2"),
        new("siguientepunto", "siguiente", "the last waypoint of the river has no next one"),
        new("generarbilletes", "g", "the last bill spot of a row has no next one"),
        new("ACTIVAR", "In", "a level has no start menu; the menu reads \"prime\" itself when it opens"),
        new("winandlose", "t1", "the ticket marks belong to the lose scene's palé", "m1win"),
        new("winandlose", "t2", "the ticket marks belong to the lose scene's palé", "m1win"),
        new("winandlose", "t3", "the ticket marks belong to the lose scene's palé", "m1win"),
        new("winandlose", "pl", "the ticket panel belongs to the lose scene's palé", "m1win"),
        new("winandlose", "dinero", "El topo hands money back only when he is paid", "m1lose"),
        new("MANGEJODESCENA", "repe", "the hard river has one paid retry; the free one is the easy river's", "trucano 1"),
        new("MANGEJODESCENA", "repegratis", "the hard river has one paid retry; the free one is the easy river's", "trucano 1"),
        new("gestorcama", "menu", "no control of the plane game calls its me() switch"),
        new("gestorcama", "jugar", "no control of the plane game calls its j() switch"),
        new("enfoca", "target", "the level cameras pan only onto a magnate's arena: a level without one gives them nothing to pan to"),
        new("AtaqueMagnate", "sombra", "the magnate's rolling sack comes along the floor in plain sight; only his net casts a warning shadow"),
        new("InsigniaInfo", "InsigniaPrefab", "the badge level shows one badge's details, not the gallery", SceneNames.LevelInsignia),
        new("InsigniaInfo", "MostrarInsignias", "the badge level shows one badge's details, not the gallery", SceneNames.LevelInsignia),
        new("InsigniaInfo", "InsigniaPrefab", "the stroll badge level shows one badge's details, not the gallery", SceneNames.LevelInsigniaPaseo),
        new("InsigniaInfo", "MostrarInsignias", "the stroll badge level shows one badge's details, not the gallery", SceneNames.LevelInsigniaPaseo),
        new("MovimientoPlayer", "NIVELES[1]", "the stick's Tony copies one street, the first entry; the second is spare"),
        new("MovimientoPlayer", "PNIVELES[1]", "the stick's Tony copies one street, the first entry; the second is spare"),
    }.Concat(SinMontacargas()).ToArray();

    /// <summary>
    /// Only a level with a street lift ('|') hands its deck to the controller: the openings of
    /// levels without one, and the badge levels, leave it unset; a level with one must wire it.
    /// </summary>
    private static IEnumerable<Row> SinMontacargas()
    {
        const string reason = "the lift raised on leaving a \"salida\" zone: this level has no street lift";
        // These strings must equal the prefs of the tested openings character for character. The
        // empty one yields a scene name followed by " []", which is the opening with the
        // catalogue's defaults. The tested "nivel=16" is not listed, so a null plataform there is
        // reported.
        foreach (var prefs in new[] { "", "nivel=3", "nivel=11", "nivel=15", "nivel=30", "nivel=40", "nivel=86", "nivel=40,jn=5" })
            yield return new("controler", "plataform", reason, $"{SceneNames.Level1Clone} [{prefs}]");
        // Without brackets the row covers the scene under any prefs, which suits the badge level
        // because it is tested with more than one badge.
        yield return new("controler", "plataform", reason, SceneNames.LevelInsignia);
        yield return new("controler", "plataform", reason, SceneNames.LevelInsigniaPaseo);
    }

    /// <summary>
    /// One matching row is enough, and the order of the rows does not matter.
    /// </summary>
    public static bool Allows(UnsetReference r, string scene, string prefs) => Rows.Any(row => Matches(row, r, scene, prefs));

    /// <summary>
    /// Comparison is exact and case-sensitive, and prefs count as one whole string. For scene "X"
    /// with prefs "nivel=40", a row scene of null, "X" or "X [nivel=40]" matches, but "X
    /// [nivel=40,jn=5]" does not.
    /// </summary>
    public static bool Matches(Row row, UnsetReference r, string scene, string prefs) =>
        row.Script == r.Script && row.Field == r.Field
        && (row.Scene == null || row.Scene == scene || row.Scene == $"{scene} [{prefs}]");
}
