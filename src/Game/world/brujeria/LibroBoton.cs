using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Opens the spell book over the level, holding the game still while it is read.</summary>
public class LibroBoton : GameScript
{
    public SceneObject pantalla, menus;
    public controler cont;
    private float antes = 1;

    public bool Abierto => pantalla != null && pantalla.ActiveInHierarchy;

    public void abrir()
    {
        if (pantalla == null || pantalla.ActiveSelf || (cont != null && cont.brujeriaactiva)) return;
        antes = Time.TimeScale;
        Time.TimeScale = 0;
        pantalla.Show();
    }

    public void cerrar()
    {
        if (pantalla == null || !pantalla.ActiveSelf) return;
        menus.Ocultar();
        pantalla.Hide();
        Time.TimeScale = antes;
    }
}
