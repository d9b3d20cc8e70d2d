using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A zone that brings its object out when Tony enters (a dog, a falling pot, a chase).</summary>
public class dectecta : GameScript
{
    public SceneObject motoopoli;

    public override void OnTriggerEnter2D(Contact2D other) { if (other.Tag == "Player") motoopoli.Mostrar(); }
}
