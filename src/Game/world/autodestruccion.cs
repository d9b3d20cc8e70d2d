using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Removes its object a moment after it appears (effects, shots).</summary>
public class autodestruccion : GameScript
{
    public float tiempodestruir = 0.25f;

    public override void Start() => Destroy(Owner, tiempodestruir);
}
