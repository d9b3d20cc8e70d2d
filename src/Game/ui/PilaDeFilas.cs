using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps a list's shown rows stacked from the top, in order, one <see cref="paso"/> apart: rows
/// that hide leave no gap and rows that show take their place in the order.
/// </summary>
public sealed class PilaDeFilas : GameScript
{
    public List<SceneObject> filas = new();
    public float arriba, paso = 118;

    public override void LateUpdate()
    {
        float y = arriba;
        foreach (var fila in filas)
        {
            if (fila == null || !fila.ActiveSelf) continue;
            var p = fila.LocalPosition;
            fila.LocalPosition = new Vector3(p.X, y, p.Z);
            y += paso;
        }
    }
}
