using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Gives a sprite's glow the sprite's own colour, so a recoloured piece still glows true.</summary>
public class cc : GameScript
{
    public ShapeVisual sprite;
    public Resplandor brillo;

    public override void Start() { if (sprite != null && brillo != null) brillo.Color = sprite.Color; }
}
