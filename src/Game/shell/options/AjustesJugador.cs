using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The player's options as the store keeps them (all ints): the button layout, the two volumes,
/// full screen, the assists and the accessibility switches. Every read has its default, so a
/// store that never saw the options screen plays the game as it always was.
/// </summary>
public static class AjustesJugador
{
    public const string Controles = "controles", VolMusica = "volmusica", VolEfectos = "volefectos",
        PantallaCompleta = "pantallacompleta", Velocidad = "velocidad", SaltoFacil = "saltofacil",
        SinRobos = "sinrobos", SinDestellos = "sindestellos", BotonesGrandes = "botonesgrandes";

    /// <summary>The game speeds the assist offers, in per cent.</summary>
    public static readonly int[] Velocidades = { 100, 90, 80, 70, 60 };

    /// <summary>Seconds the ground still counts after leaving it: the usual grace and the assisted one.</summary>
    public const float Gracia = 0.05f, GraciaLarga = 0.2f;

    /// <summary>How much the larger on-screen buttons grow.</summary>
    public const float EscalaGrande = 1.2f;

    public static int Layout => PrefStore.GetInt(Controles, 3);
    public static int Musica => Math.Clamp(PrefStore.GetInt(VolMusica, 100), 0, 100);
    public static int Efectos => Math.Clamp(PrefStore.GetInt(VolEfectos, 100), 0, 100);
    public static bool Completa => PrefStore.GetInt(PantallaCompleta, 0) == 1;
    public static bool Facil => PrefStore.GetInt(SaltoFacil, 0) == 1;
    public static bool Robos => PrefStore.GetInt(SinRobos, 0) == 1;
    public static bool Destellos => PrefStore.GetInt(SinDestellos, 0) == 1;
    public static bool Grandes => PrefStore.GetInt(BotonesGrandes, 0) == 1;

    /// <summary>The stored game speed in per cent; anything not on the list plays at 100.</summary>
    public static int VelocidadJuego
    {
        get
        {
            int v = PrefStore.GetInt(Velocidad, 100);
            return Array.IndexOf(Velocidades, v) >= 0 ? v : 100;
        }
    }

    public static bool Activo(string clave) => PrefStore.GetInt(clave, 0) == 1;

    public static void Alternar(string clave) => PrefStore.SetInt(clave, Activo(clave) ? 0 : 1);

    /// <summary>The next speed of the list after the stored one (60 wraps to 100).</summary>
    public static void SiguienteVelocidad()
    {
        int k = Array.IndexOf(Velocidades, VelocidadJuego);
        PrefStore.SetInt(Velocidad, Velocidades[(k + 1) % Velocidades.Length]);
    }

    /// <summary>Moves a volume by a step, kept within 0 to 100.</summary>
    public static void CambiarVolumen(string clave, int paso)
        => PrefStore.SetInt(clave, Math.Clamp(PrefStore.GetInt(clave, 100) + paso, 0, 100));

    /// <summary>The assists in use, for the hub's statistics; empty when none is.</summary>
    public static List<string> AyudasEnUso()
    {
        var uso = new List<string>();
        if (VelocidadJuego != 100) uso.Add("velocidad " + VelocidadJuego + " %");
        if (Facil) uso.Add("salto fácil");
        if (Robos) uso.Add("sin robos de dinero");
        return uso;
    }

    /// <summary>Puts the stored volumes and game speed into the running engine.</summary>
    public static void Aplicar(Runtime runtime)
    {
        runtime.Audio.MusicVolume = Musica / 100f;
        runtime.Audio.EffectsVolume = Efectos / 100f;
        runtime.Clock.SpeedFactor = VelocidadJuego / 100f;
    }
}
