using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Turns the raw controls into the game's actions and axes through the player's bindings. It
/// can also hand the next pressed control to the remap screen instead of the game: while it
/// waits, every action reads released, so the press that is being bound does nothing else.
/// </summary>
public sealed class MapaDeEntrada : IInputSource
{
    private const float Umbral = 0.5f, ZonaMuerta = 0.25f;

    private readonly IControlReader lector;
    private Enlaces enlaces;
    private int version = -1;
    private Action<string> captura;

    public MapaDeEntrada(IControlReader lector) { this.lector = lector; }

    /// <summary>The map of the running game, when it reads its controls through one.</summary>
    public static MapaDeEntrada Actual => Runtime.HasCurrent ? Runtime.Current.InputSource switch
    {
        MapaDeEntrada m => m,
        ScriptedInput s => s.Inner as MapaDeEntrada ?? (s.Inner as IConMapa)?.Mapa,
        IConMapa c => c.Mapa,
        _ => null,
    } : null;

    public bool Esperando => captura != null;

    /// <summary>The next control pressed goes to <paramref name="alRecibir"/> (once) instead of the game.</summary>
    public void Capturar(Action<string> alRecibir) => captura = alRecibir;

    public void Cancelar() => captura = null;

    public void Poll(InputState state, int frame)
    {
        string pulsado = PrimeraPulsacion();
        if (captura != null)
        {
            Soltar(state);
            if (pulsado == null) return;
            var entrega = captura;
            captura = null;
            entrega(pulsado);
            return;
        }
        if (version != Enlaces.Version || enlaces == null) { enlaces = Enlaces.Cargar(); version = Enlaces.Version; }
        foreach (var (accion, _) in Enlaces.Acciones) state.SetAction(accion, Fuerza(accion) > Umbral);
        state.SetAxis("Horizontal", Fuerza("right") - Fuerza("left"));
        state.SetAxis("Vertical", Fuerza("up") - Fuerza("down"));
        state.SetAxis("Horizontal2", Fuerza("right2") - Fuerza("left2"));
        state.SetAxis("Vertical2", Fuerza("up2") - Fuerza("down2"));
    }

    /// <summary>Every press queued this frame is read; the first one counts.</summary>
    private string PrimeraPulsacion()
    {
        string primera = null;
        for (var c = lector.Pressed(); c != null; c = lector.Pressed()) primera ??= c;
        return primera;
    }

    private static void Soltar(InputState state)
    {
        foreach (var (accion, _) in Enlaces.Acciones) state.SetAction(accion, false);
        foreach (var eje in new[] { "Horizontal", "Vertical", "Horizontal2", "Vertical2" }) state.SetAxis(eje, 0);
    }

    /// <summary>The strongest push among the action's controls; a stick inside its dead zone counts 0.</summary>
    private float Fuerza(string accion)
    {
        float max = 0;
        foreach (var c in enlaces.De(accion))
        {
            float v = lector.Value(c);
            if (v > ZonaMuerta && v > max) max = v;
        }
        return max;
    }
}
