using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Opens the spell book over the level, holding the game still while it is read.</summary>
public class LibroBoton : GameScript
{
    public SceneObject pantalla, menus;
    public controler cont;

    public bool Abierto => pantalla != null && pantalla.ActiveInHierarchy;

    /// <summary>
    /// Only over a running game: the pause card, the spell drawing and the slow-time spell hold
    /// the time themselves, and a book that gave their time back on closing would outlive them.
    /// </summary>
    public void abrir()
    {
        if (pantalla == null || pantalla.ActiveSelf || Time.TimeScale != 1 || (cont != null && cont.brujeriaactiva)) return;
        Time.TimeScale = 0;
        pantalla.Show();
    }

    public void cerrar()
    {
        if (pantalla == null || !pantalla.ActiveSelf) return;
        menus.Ocultar();
        pantalla.Hide();
        Time.TimeScale = 1;
    }
}
