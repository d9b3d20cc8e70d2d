using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The shops' way out: once shown it takes the player to its scene.</summary>
public sealed class SalidaTienda : GameScript
{
    public string escena = "inicio";

    public override void OnEnable() => Escena.CargarSiExiste(escena);
}
