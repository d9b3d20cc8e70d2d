using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Shows one of its backgrounds at random; the last one is never drawn.</summary>
public class aleatorio : GameScript
{
    public List<SceneObject> fondos = new();
    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        if (fondos.Count < 2) return;
        fondos[azar.Next(0, fondos.Count - 1)].Mostrar();
    }
}
