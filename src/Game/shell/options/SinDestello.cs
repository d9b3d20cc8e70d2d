using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Rides on a flash (a red or white layer over the screen): each time it is shown it turns see-
/// through while the player has asked for no shaking or flashing, and keeps its colour otherwise.
/// The flash still happens for the game (timers, messages on it); the player just is not dazzled.
/// </summary>
public sealed class SinDestello : GameScript
{
    private Image imagen;
    private ShapeVisual forma;
    private Color colorImagen, colorForma;
    private bool tomado;

    public override void OnEnable()
    {
        Tomar();
        bool apagar = AjustesJugador.Destellos;
        if (imagen != null) imagen.Color = apagar ? Color.Clear : colorImagen;
        if (forma != null) forma.Color = apagar ? Color.Clear : colorForma;
    }

    private void Tomar()
    {
        if (tomado) return;
        tomado = true;
        imagen = Owner.GetComponent<Image>();
        forma = Owner.GetComponent<ShapeVisual>();
        if (imagen != null) colorImagen = imagen.Color;
        if (forma != null) colorForma = forma.Color;
    }

    /// <summary>Puts the guard on a flash object and returns it.</summary>
    public static SceneObject En(SceneObject flash)
    {
        flash?.Add(new SinDestello());
        return flash;
    }
}
