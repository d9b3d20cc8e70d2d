using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Drifts left and, past its mark, starts over from <c>p1</c>: an endless band of scenery.</summary>
public class efectomove : GameScript
{
    public float v = -3, pos = 30;
    public SceneObject p1;

    public override void Update()
    {
        Owner.Translate(new Vector3(v * Time.DeltaTime, 0, 0));
        if (Owner.Position.X < pos && p1 != null) Owner.Position = p1.Position;
    }
}
