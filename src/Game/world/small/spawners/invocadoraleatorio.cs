using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Brings out one of its templates, any of them equally likely.</summary>
public class invocadoraleatorio : GameScript
{
    public List<SceneObject> objectos = new();
    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        if (objectos.Count == 0) return;
        var o = objectos[azar.Next(0, objectos.Count)];
        if (o != null) Instantiate(o, Owner.Position);
    }
}
