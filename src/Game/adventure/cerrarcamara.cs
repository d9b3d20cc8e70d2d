using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A small button helper: opens its card (the magnate fight's "how to" card).</summary>
public class cerrarcamara : GameScript
{
    public SceneObject menu;

    public void abrircanvas() => menu?.Show();
}
