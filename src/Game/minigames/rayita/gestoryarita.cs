using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The line race's retry: plays again at no charge.</summary>
public sealed class gestoryarita : GameScript
{
    public void volver() => Escena.CargarSiExiste(SceneNames.Rayita);
}
