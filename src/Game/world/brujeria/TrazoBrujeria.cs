using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Drawing a pattern in one stroke: while the pointer is held, every point it passes into is
/// touched (the point under the first touch is pressed by its own button); letting go after a
/// stroke through two points or more casts it.
/// </summary>
public class TrazoBrujeria : GameScript
{
    public BRUJERIA b;
    public float radio = 55;
    private int ultimo = -1, trazados;

    public override void Update()
    {
        if (b == null || !b.BOTONES[0].Visible()) { ultimo = -1; trazados = 0; return; }
        if (Input.PointerPressed) { ultimo = Bajo(); trazados = ultimo >= 0 ? 1 : 0; return; }
        if (Input.PointerHeld)
        {
            int k = Bajo();
            if (k < 0 || k == ultimo) return;
            b.Punto(k);
            ultimo = k;
            trazados++;
            return;
        }
        if (Input.PointerReleased && trazados >= 2) b.magia();
        ultimo = -1;
        trazados = 0;
    }

    private int Bajo()
    {
        var q = Input.PointerPosition;
        for (int k = 0; k < 9; k++)
        {
            var o = b.BOTONES[k];
            if (o == null) continue;
            var c = o.Position;
            float dx = q.X - c.X, dy = q.Y - c.Y;
            if (dx * dx + dy * dy <= radio * radio) return k;
        }
        return -1;
    }
}
