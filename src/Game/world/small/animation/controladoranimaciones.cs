/*
 * Raises animator flags, swaps cameras by showing one and hiding others, or does both; no flag is
 * set back to false here.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The cuts of an animated scene: its animation calls these to move between three cameras.</summary>
public class controladoranimaciones : GameScript
{
    public Animator anim, animcama;
    public SceneObject camara, camara2, camara3, silla;

    public void a1() => anim?.SetBool("a1", true);
    public void a2() => anim?.SetBool("a2", true);

    public void camaras()
    {
        anim?.SetBool("a3", true);
        camara2.Mostrar();
        camara.Ocultar();
        silla.Mostrar();
    }

    /// <summary>
    /// The only cut that hides camara3; camaras and camaras2 leave it as it was.
    /// </summary>
    public void camaras1() { camara.Mostrar(); camara2.Ocultar(); camara3.Ocultar(); }
    public void camaras2() { camara2.Mostrar(); camara.Ocultar(); }
    public void camaras3() { camara3.Mostrar(); camara.Ocultar(); camara2.Ocultar(); }
    /// <summary>
    /// Same flag name as a1, but set on animcama.
    /// </summary>
    public void ccc() => animcama?.SetBool("a1", true);
}
