using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The handkerchief: the first runner of either team to touch it takes it away.</summary>
public sealed class pamedestruyo : GameScript
{
    public bool avisatipa;

    public override void OnTriggerEnter(Contact3D other)
    {
        if (!other.CompareTag("Player") && !other.CompareTag("enemy")) return;
        avisatipa = true;
        Owner.Hide();
    }
}
