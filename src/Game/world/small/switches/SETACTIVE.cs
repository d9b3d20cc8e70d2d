/*
 * Shows or hides two panels independently: the plain pair of methods drives OBJETO, the pair
 * ending in 2 drives OBJETO2.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Buttons that open and close two panels.</summary>
public class SETACTIVE : GameScript
{
    public SceneObject OBJETO, OBJETO2;

    public void Activar() => OBJETO.Mostrar();
    public void DEActivar() => OBJETO.Ocultar();
    public void Activar2() => OBJETO2.Mostrar();
    public void DEActivar2() => OBJETO2.Ocultar();
}
