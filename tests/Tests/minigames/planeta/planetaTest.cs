/*
 * Opens the map scene at a chosen `nivel` and checks which places are lit, how a new place
 * arrives, how its halo blinks and when a mini-game takes over. `Abrir` builds the scenes, stores
 * the level and loads the map; the tests then move the clock in small steps, checking just before
 * and just after each event. Those waits add up within a test, so changing one shifts all the
 * checks after it. The last tests look at the panel's texts and the places' coordinates.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Planeta;

public class planetaTest
{
    /// <summary>
    /// A scene made for these tests, holding a map whose offset `i` is 2.
    /// </summary>
    private const string MapaConDesfase = "MAPA DESFASE";

    // Every place and marker object of the map.
    private static readonly string[] Todos = Expandir(
        "SD sj BA samana bani P1 P2 P3 SALCEDO SPAILLAT f1..21 c1..9 fc1..22");

    /// <summary>
    /// Splits the list at its spaces and opens out the ranges, so the tables can stay short; an
    /// empty list gives no names.
    /// </summary>
    private static string[] Expandir(string lista) => lista.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .SelectMany(Rango).ToArray();

    // "f1..3" stands for f1 f2 f3.
    private static IEnumerable<string> Rango(string s)
    {
        // A name without ".." stands for itself, so `P1` and `SD` pass through unchanged.
        int puntos = s.IndexOf("..", StringComparison.Ordinal);
        if (puntos < 0) return new[] { s };
        // In "fc1..22" the text before the dots is "fc1"; dropping its digits leaves "fc", the
        // rest reads 1 and 22, and the result is `fc1` to `fc22`, both ends included.
        string raiz = s[..puntos].TrimEnd("0123456789".ToCharArray());
        int desde = int.Parse(s[raiz.Length..puntos]), hasta = int.Parse(s[(puntos + 2)..]);
        return Enumerable.Range(desde, hasta - desde + 1).Select(k => raiz + k);
    }

    /// <summary>
    /// Builds the scene list with the three mini-games or without them. The second kind lets a test
    /// ask for a scene that isn't there.
    /// </summary>
    private static SceneRegistry Registro(bool conMinijuegos)
    {
        var juegos = new[] { "yun", "pa", "avion" };
        var registry = conMinijuegos ? SceneCatalog.Create() : SceneCatalog.CreateWithout(juegos);
        // A mini-game the catalogue lacks gets an empty scene, which is enough for the map to move
        // on to it. Registering is skipped for one already there.
        foreach (var juego in juegos)
            if (conMinijuegos && !registry.Contains(juego)) registry.Register(juego, _ => { });
        registry.Register(MapaConDesfase, scene =>
        {
            var canvas = UiKit.Canvas(scene);
            var mapa = MapaPanel.AddTo(canvas, null);
            // The offset is set while the scene is being built, before the map opens and compares
            // levels.
            mapa.i = 2;
            canvas.CreateChild("abrir").Add(new AbrirMapa { mapa = mapa });
        });
        return registry;
    }

    /// <summary>
    /// The level has to be stored before `Load`, since the map decides what to show as it opens.
    /// The single step runs that opening and stays well short of the arrival about a second later.
    /// </summary>
    private static GameHost Abrir(float nivel, bool conMinijuegos = true, string escena = "planeta")
    {
        var host = new GameHost(Registro(conMinijuegos));
        PrefStore.SetFloat("nivel", nivel);
        host.Load(escena).Step();
        return host;
    }

    /// <summary>
    /// `FindAny` also reaches hidden objects, whereas `Find` gives null for them; with `Find` a
    /// hidden place would end in a null reference instead of false.
    /// </summary>
    private static bool Visible(GameHost host, string nombre) => host.FindAny(nombre).ActiveSelf;

    private static planeta Mapa(GameHost host) => host.Get<planeta>();

    private static void VeSolo(GameHost host, string[] esperados, string caso)
    {
        foreach (var nombre in Todos)
            Assert.True(esperados.Contains(nombre) == Visible(host, nombre),
                $"{caso}: {nombre} should be {(esperados.Contains(nombre) ? "shown" : "hidden")}");
    }

    // "nivel" when the map opens -> what it shows at once (before any arrival).
    [Theory]
    [InlineData(1f, "")]
    [InlineData(2f, "SD")]
    [InlineData(5f, "SD")]
    [InlineData(5.5f, "SD sj c1")]
    [InlineData(7f, "SD sj c1 BA c2")]
    [InlineData(9f, "SD sj c1 BA c2 samana c3")]
    [InlineData(11f, "SD sj c1 BA c2 samana c3 bani c4")]
    [InlineData(33f, "SD sj c1 BA c2 samana c3 bani c4")]
    [InlineData(34f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6")]
    [InlineData(36f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7")]
    [InlineData(45f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7 P3 c5")]
    [InlineData(55f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7 P3 c5 SALCEDO c9")]
    [InlineData(60f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7 P3 c5 SALCEDO c9 SPAILLAT c8")]
    [InlineData(62f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7 P3 c5 SALCEDO c9 SPAILLAT c8")]
    [InlineData(63f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7 P3 c5 SALCEDO c9 SPAILLAT c8 f1 fc1")]
    [InlineData(83f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7 P3 c5 SALCEDO c9 SPAILLAT c8 f1..21 fc1..21")]
    [InlineData(86f, "SD sj c1 BA c2 samana c3 bani c4 P1 c6 P2 c7 P3 c5 SALCEDO c9 SPAILLAT c8 f1..21 fc1..22")]
    public void ShowsEveryPlaceReachedSoFar(float nivel, string esperados)
    {
        using var host = Abrir(nivel);

        VeSolo(host, Expandir(esperados), "nivel " + nivel);
    }

    [Fact]
    public void TheOffsetMovesTheFurtherPlacesOnly()
    {
        // Without an offset `f1` shows from level 63, as in the table above; with 2 it needs 65
        // and `f2` needs 66. SPAILLAT belongs to the nearer places, which the offset leaves alone.
        using var host = Abrir(65, escena: MapaConDesfase);

        Assert.True(Visible(host, "f1"), "65 > 2 + 62");
        Assert.True(Visible(host, "fc1"), "65 > 2 + 62");
        Assert.False(Visible(host, "f2"), "65 = 2 + 63");
        Assert.True(Visible(host, "SPAILLAT"));
    }

    [Fact]
    public void OpeningHidesTheBackgroundShowsTheMapAndRestartsTime()
    {
        using var host = new GameHost(Registro(true));
        PrefStore.SetFloat("nivel", 13);
        // Time is stopped beforehand, so the 1 read below can only come from opening the map.
        Time.TimeScale = 0;

        host.Load(SceneNames.Planeta).Step();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Null(host.Find("fondo"));
        Assert.NotNull(host.Find("mapa"));
        Assert.Null(host.Find("CANVAS"));
        Assert.Null(host.Find("SIGUIENTE"));
    }

    // Level completed -> place lit with the sound, its marker, the blinking halo.
    [Theory]
    [InlineData(1f, "SD", null, "CSD")]
    [InlineData(3f, null, null, "CSD")]
    [InlineData(4f, null, null, "CSD")]
    [InlineData(5f, "sj", "c1", "Csj")]
    [InlineData(6f, "BA", "c2", "CBA")]
    [InlineData(8f, "samana", "c3", "csamana")]
    [InlineData(9f, null, null, "CSD")]
    [InlineData(10f, null, null, "CSD")]
    [InlineData(11f, "bani", "c4", "cbani")]
    [InlineData(12f, null, null, "CSD")]
    [InlineData(13f, null, null, null)]
    [InlineData(40f, null, null, null)]
    public void TheArrivalLightsThePlaceWithASoundAndBlinks(float nivel, string lugar, string marca, string halo)
    {
        using var host = Abrir(nivel);
        string caso = "nivel " + nivel;
        // Level 11's place is already up from the place table before it arrives.
        bool yaVisible = nivel > 10 && lugar != null;

        // The two waits, 0.9 s and then 0.3 s, enclose the arrival: nothing may have sounded after
        // the first, and the place must be lit after the second.
        host.Seconds(0.9f);
        Assert.False(host.Runtime.Audio.WasPlayed("provin"), caso);
        if (lugar != null) Assert.True(yaVisible == Visible(host, lugar), caso);
        if (marca != null) Assert.True(yaVisible == Visible(host, marca), caso);

        host.Seconds(0.3f);
        // Levels that bring no new place must stay silent, so the sound is compared with whether a
        // place is expected.
        Assert.True((lugar != null) == host.Runtime.Audio.WasPlayed("provin"), caso);
        if (lugar != null) Assert.True(Visible(host, lugar), caso);
        if (marca != null) Assert.True(Visible(host, marca), caso);
        Assert.Null(host.Find("CANVAS"));

        // The panel comes after the place is lit. Its appearance is also the zero point for the
        // blink times checked next.
        Assert.True(host.RunUntil(() => host.Find("CANVAS") != null, 2f), caso);
        Assert.NotNull(host.Find("SIGUIENTE"));
        Assert.Null(host.Find("mensajeminijuego"));
        Parpadea(host, halo, caso);
    }

    /// <summary>
    /// Counts from the moment the panel appears: at 0.1 s all halos are at rest, at 0.25 s the
    /// expected one has flashed, and at 0.45 s it is at rest again. With a null `halo` no name
    /// matches, so none may flash.
    /// </summary>
    private static void Parpadea(GameHost host, string halo, string caso)
    {
        var halos = new[] { "CSD", "Csj", "CBA", "csamana", "cbani" }
            .ToDictionary(n => n, n => host.FindAny(n).GetComponent<Image>());
        host.Seconds(0.1f);
        Assert.All(halos.Values, h => Assert.Equal(MapaPanel.Halo, h.Color));
        host.Seconds(0.15f);
        foreach (var (nombre, imagen) in halos)
            Assert.True((nombre == halo ? MapaPanel.Destello : MapaPanel.Halo).Equals(imagen.Color), $"{caso}: {nombre} at the first blink");
        host.Seconds(0.2f);
        Assert.All(halos.Values, h => Assert.Equal(MapaPanel.Halo, h.Color));
    }

    [Fact]
    public void TheHaloBlinks100TimesAndEndsInItsOwnColour()
    {
        using var host = Abrir(6);

        host.Seconds(10f);
        // Ten seconds in, the count must have started and not yet finished; the 40 more seconds
        // take it to the end, where `N` is back at 0.
        Assert.InRange(Mapa(host).N, 1, 99);
        host.Seconds(40f);

        Assert.Equal(0, Mapa(host).N);
        Assert.Equal(MapaPanel.Halo, Mapa(host).CBA.Color);
        Assert.Equal(Mapa(host).color4, Mapa(host).CBA.Color);
    }

    [Theory]
    [InlineData(2f, "yun")]
    [InlineData(7f, "pa")]
    [InlineData(17f, "avion")]
    public void ThreeLevelsLeadStraightIntoAMiniGame(float nivel, string juego)
    {
        using var host = Abrir(nivel);

        // The message must come between about 1.75 s and 1.9 s after opening, and the change of
        // scene between about 3.7 s and 3.95 s.
        host.Seconds(1.75f);
        Assert.Null(host.Find("mensajeminijuego"));
        host.Seconds(0.15f);
        Assert.NotNull(host.Find("mensajeminijuego"));
        Assert.NotNull(host.Find("SIGUIENTE"));
        Assert.False(host.Runtime.Audio.WasPlayed("provin"));

        host.Seconds(1.8f);
        Assert.Equal(SceneNames.Planeta, host.Scene);
        host.Seconds(0.25f);
        Assert.Equal(juego, host.Scene);
    }

    [Fact]
    public void AMiniGameTheGameDoesNotHaveIsLoggedAndTheMapStays()
    {
        using var host = Abrir(2, conMinijuegos: false);

        // Five seconds is past the moment when the mini-game would have opened, so the attempt has
        // been made and logged.
        host.Seconds(5f);

        Assert.Equal(SceneNames.Planeta, host.Scene);
        Assert.Contains("no existe la escena yun", host.LogLines);
        Assert.NotNull(host.Find("mensajeminijuego"));
    }

    [Fact]
    public void ThePanelNamesThePlaceReachedAndCountsThePlaces()
    {
        using var host = Abrir(8);
        host.Seconds(2.1f);

        // Level 8 lights Samaná on top of SD, sj and BA, so the place just reached is counted too:
        // 4 in all.
        Assert.Equal("¡Llegaste a Samaná!", Mapa(host).titulo.Value);
        Assert.Equal("Lugares visitados: 4 de 31", Mapa(host).visitados.Value);
    }

    [Fact]
    public void EveryPlaceLiesOnTheDominicanSideOfTheDrawnIsland()
    {
        var costa = MapaDominicano.RepublicaDominicana;
        foreach (var lugar in LugarMapa.Todos)
            Assert.True(Dentro(lugar.LonLat, costa), lugar.Nombre + " is off the drawn country");
        // Ten named places and `f1` to `f21` make 31. Counting distinct objects catches two places
        // that share one.
        Assert.Equal(31, LugarMapa.Todos.Select(l => l.Objeto).Distinct().Count());
    }

    // Even-odd ray test: a point inside a closed outline crosses it an odd number of times.
    private static bool Dentro(System.Numerics.Vector2 q, IReadOnlyList<System.Numerics.Vector2> p)
    {
        bool dentro = false;
        // `j` starts at the last point and then trails `i`, so the closing edge is tested too. An
        // edge counts only if its ends lie on different sides of `q` in height, which also keeps
        // the division from being by zero.
        for (int i = 0, j = p.Count - 1; i < p.Count; j = i++)
            if ((p[i].Y > q.Y) != (p[j].Y > q.Y) && q.X < (p[j].X - p[i].X) * (q.Y - p[i].Y) / (p[j].Y - p[i].Y) + p[i].X)
                dentro = !dentro;
        return dentro;
    }
}
