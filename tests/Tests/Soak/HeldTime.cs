using TreintaDias.Platform;

namespace TreintaDias.Tests.Soak;

/// <summary>
/// The screens that may hold game time away from 1: a pause card, a lost (or finished) screen,
/// the spell drawing and its slow-time spell, the spell book. Anything else is a fault.
/// </summary>
public static class HeldTime
{
    private static readonly (string What, Func<Runtime, bool> Shown)[] Screens =
    {
        ("the level's pause card", rt => Any<GESTORPRINCIPAL>(rt, g => g.pausa)),
        ("a pause panel", rt => rt.FindObjectsOfType<paus>().Any(p => p.IsActiveAndEnabled)),
        ("the level's game-over panel", rt => Any<controler>(rt, c => c.perdermensaje)),
        ("the spell drawing", rt => Any<controler>(rt, c => c.panelconjuro)),
        ("the slow-time spell", rt => Any<BRUJERIA>(rt, b => b.efectotiempo)),
        ("the spell book", rt => Any<LibroBoton>(rt, l => l.pantalla)),
        ("the plane's lost screen", rt => Any<playeravion>(rt, p => p.perder)),
        ("the stepping stones' lost screen", rt => Any<controlartrucano>(rt, c => c.perder)),
        ("the stepping stones' end screens", rt => Any<way>(rt, w => w.perdermensaje) || Any<way>(rt, w => w.findeljuego)),
        ("the stepping stones' menu question", rt => Any<cmr>(rt, c => c.men)),
        ("the jump rope's lost screen", rt => Any<CUERDA>(rt, c => c.mensaje)),
    };

    /// <summary>The screen now holding time, or null when none is shown.</summary>
    public static string Holder(Runtime rt) => Screens.FirstOrDefault(s => s.Shown(rt)).What;

    private static bool Any<T>(Runtime rt, Func<T, SceneObject> screen) where T : GameScript =>
        rt.FindObjectsOfType<T>(true).Any(s => screen(s) is { ActiveInHierarchy: true, Destroyed: false });
}
