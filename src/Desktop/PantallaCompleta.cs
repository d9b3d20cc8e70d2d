using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// Keeps the window in step with the player's full-screen option ("pantallacompleta"): the
/// options screen or F11 write it, and the window follows on the next frame and at every start.
/// </summary>
public static class PantallaCompleta
{
    // What the window was last set to: the window starts as a window.
    private static bool applied;

    public static void Follow()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) AjustesJugador.Alternar(AjustesJugador.PantallaCompleta);
        bool wanted = AjustesJugador.Completa;
        if (wanted == applied) return;
        Raylib.ToggleBorderlessWindowed();
        applied = wanted;
    }
}
