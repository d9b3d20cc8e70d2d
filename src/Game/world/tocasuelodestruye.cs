using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Something falling (a coconut) that breaks half a second after it hits the ground.</summary>
public class tocasuelodestruye : GameScript
{
    private bool tocado;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "suelo" || tocado) return;
        tocado = true;
        Destroy(Owner, 0.5f);
    }
}
