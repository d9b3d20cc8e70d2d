using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The level-end travel map. When a level is completed it shows every place Tony has reached,
/// lights the one just reached with a sound and blinks it, shows the way on, and after levels
/// 2, 7 and 17 sends Tony straight into a free mini-game. All its waits are in game time.
/// </summary>
public sealed class planeta : GameScript
{
    /// <summary>The sound of a place reached, and the source it plays on (the map's own).</summary>
    public AudioClip provin;
    public AudioSource a;

    /// <summary>The first five places: Santo Domingo, San Juan, Barahona, Samaná, Baní.</summary>
    public SceneObject SD, sj, BA, samana, bani;

    /// <summary>Later places: Santiago, La Vega, Puerto Plata, Salcedo, Moca.</summary>
    public SceneObject P1, P2, P3, SALCEDO, SPAILLAT;

    /// <summary>The further places f1 to f21 (f[0] is f1) and their route markers fc1 to fc22.</summary>
    public SceneObject[] f = new SceneObject[21];
    public SceneObject[] fc = new SceneObject[22];

    /// <summary>The blinking halos of the first five places.</summary>
    public Image CSD, Csj, CBA, csamana, cbani;

    /// <summary>The map's panel and its control for going on.</summary>
    public SceneObject CANVAS, SIGUIENTE;

    /// <summary>Blink colour, then the halos' own colours as found when the map opens.</summary>
    public Color color1, color2, color3, color4, color5, color6;

    /// <summary>Blinks left.</summary>
    public int N = 100;

    /// <summary>The completed level's number.</summary>
    public float niv;

    /// <summary>Offset added to the thresholds of the further places.</summary>
    public int i;

    /// <summary>Route markers of the first and later places (slot 0 is not used).</summary>
    public SceneObject[] c = new SceneObject[10];

    /// <summary>The level background hidden when the map opens, and the notice that a mini-game follows.</summary>
    public SceneObject fondo, mensajeminijuego;

    /// <summary>The drawn map, shown when it opens; the panel's heading and its count of places.</summary>
    public SceneObject mapa;
    public Text titulo, visitados;

    /// <summary>Opens the map; the map routine goes on by itself.</summary>
    public void inicio()
    {
        fondo?.Hide();
        mapa?.Show();
        a ??= Owner.GetComponent<AudioSource>();
        StartRoutine(plan());
        Time.TimeScale = 1;
        color2 = CSD?.Color ?? color2;
        color3 = Csj?.Color ?? color3;
        color4 = CBA?.Color ?? color4;
        color5 = csamana?.Color ?? color5;
        color6 = cbani?.Color ?? color6;
        MostrarPasados(PrefStore.GetFloat(StoreKeys.Nivel, 0), Posteriores());
    }

    private IEnumerator plan()
    {
        niv = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        MostrarPasados(niv, Primeros());
        yield return Wait.Seconds(1);
        var llegada = Llegada(niv);
        if (llegada.Lugar != null)
        {
            llegada.Marca?.Show();
            a?.PlayOneShot(provin);
            yield return Wait.Seconds(0.1f);
            llegada.Lugar.Show();
        }
        yield return Wait.Seconds(0.8f);
        Panel(llegada.Lugar);
        if (llegada.Juego != null)
        {
            mensajeminijuego?.Show();
            yield return Wait.Seconds(2);
            Escena.CargarSiExiste(llegada.Juego);
            yield break;
        }
        if (llegada.Halo != null) yield return Parpadeo(llegada.Halo, ColorPropio(llegada.Halo));
    }

    private IEnumerator Parpadeo(Image halo, Color propio)
    {
        while (N > 0)
        {
            yield return Wait.Seconds(0.2f);
            halo.Color = color1;
            yield return Wait.Seconds(0.2f);
            halo.Color = propio;
            N--;
        }
    }

    private void Panel(SceneObject llegado)
    {
        CANVAS?.Show();
        SIGUIENTE?.Show();
        var lugar = llegado == null ? null : LugarMapa.De(llegado.Name);
        if (titulo != null) titulo.Value = lugar != null ? "¡Llegaste a " + lugar.Nombre + "!" : "¡Sigue el viaje!";
        if (visitados != null) visitados.Value = "Lugares visitados: " + Visitados() + " de " + LugarMapa.Todos.Length;
    }

    private int Visitados()
    {
        int n = 0;
        foreach (var l in Lugares()) if (l != null && l.ActiveSelf) n++;
        return n;
    }

    private IEnumerable<SceneObject> Lugares() =>
        new[] { SD, sj, BA, samana, bani, P1, P2, P3, SALCEDO, SPAILLAT }.Concat(f);

    private static void MostrarPasados(float nivel, IEnumerable<(float Umbral, SceneObject[] Objetos)> tabla)
    {
        foreach (var (umbral, objetos) in tabla)
            if (nivel > umbral)
                foreach (var o in objetos) o?.Show();
    }

    /// <summary>The first five places, by the level just completed.</summary>
    private IEnumerable<(float, SceneObject[])> Primeros()
    {
        yield return (1, new[] { SD });
        yield return (5, new[] { sj, c[1] });
        yield return (6, new[] { BA, c[2] });
        yield return (8, new[] { samana, c[3] });
        yield return (10, new[] { bani, c[4] });
    }

    /// <summary>The later places, by the level the player is on.</summary>
    private IEnumerable<(float, SceneObject[])> Posteriores()
    {
        yield return (33, new[] { P1, c[6] });
        yield return (35, new[] { P2, c[7] });
        yield return (44, new[] { P3, c[5] });
        yield return (54, new[] { SALCEDO, c[9] });
        yield return (59, new[] { SPAILLAT, c[8] });
        for (int k = 1; k <= 21; k++) yield return (i + 61 + k, new[] { f[k - 1], fc[k - 1] });
        yield return (i + 85, new[] { fc[21] });
    }

    private (SceneObject Lugar, SceneObject Marca, Image Halo, string Juego) Llegada(float n) => n switch
    {
        1 => (SD, null, CSD, null),
        2 => (null, null, null, SceneNames.Yun),
        3 or 4 or 9 or 10 or 12 => (null, null, CSD, null),
        5 => (sj, c[1], Csj, null),
        6 => (BA, c[2], CBA, null),
        7 => (null, null, null, SceneNames.Pa),
        8 => (samana, c[3], csamana, null),
        11 => (bani, c[4], cbani, null),
        17 => (null, null, null, SceneNames.Avion),
        _ => (null, null, null, null),
    };

    private Color ColorPropio(Image halo)
    {
        if (halo == Csj) return color3;
        if (halo == CBA) return color4;
        if (halo == csamana) return color5;
        if (halo == cbani) return color6;
        return color2;
    }
}
