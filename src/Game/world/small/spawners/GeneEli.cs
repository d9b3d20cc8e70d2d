using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A moment after it starts, brings out a copy of its object where the object stands.</summary>
public class GeneEli : GameScript
{
    public SceneObject Obj;

    public override void Start() => Invoke(Crear, 0.4f);

    private void Crear() { if (Obj != null) Instantiate(Obj, Obj.Position); }
}
