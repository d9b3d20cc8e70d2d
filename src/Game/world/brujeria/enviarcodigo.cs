using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A bought spell's button on the witchcraft panel: casts it without drawing its pattern.</summary>
public class enviarcodigo : GameScript
{
    public float codigo;
    public BRUJERIA b;

    public void magia()
    {
        if (b == null) return;
        b.codigos = codigo;
        b.magia();
    }
}
