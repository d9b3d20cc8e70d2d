using TreintaDias.Platform;

namespace TreintaDias;

public enum Vehiculo { Carro, Guagua, Motor, Patrulla, Camion }

/// <summary>Cars, buses, motorbikes, police cars and Tony's stolen truck; wheels turn with the clock.</summary>
public sealed class VehiculoVisual : Visual
{
    public Vehiculo Tipo = Vehiculo.Carro;
    public Color Pintura = Palette.FlagRed;
    public bool MiraDerecha;

    public override void Draw(Painter p)
    {
        float dir = MiraDerecha ? 1 : -1;
        float giro = p.Time * 20f;
        switch (Tipo)
        {
            case Vehiculo.Motor:
                Rueda(p, -1.1f, -1.4f, 0.6f, giro); Rueda(p, 1.1f, -1.4f, 0.6f, giro);
                p.RoundBox(0, -0.8f, 2.4f, 0.7f, 0.3f, Pintura);
                p.Line(dir * 1.0f, -0.6f, dir * 1.3f, 0.2f, 0.15f, Palette.Ink);
                break;
            case Vehiculo.Guagua:
                p.RoundBox(0, 0.4f, 9f, 3.6f, 0.6f, Pintura);
                for (int k = 0; k < 5; k++) p.Box(-3.2f + k * 1.6f, 1.0f, 1.2f, 1.1f, Color.Hex("#CFEFFF"));
                p.Box(0, -0.7f, 9f, 0.3f, Palette.Paper);
                Rueda(p, -3f, -1.6f, 0.8f, giro); Rueda(p, 3f, -1.6f, 0.8f, giro);
                break;
            default:
                float w = Tipo == Vehiculo.Camion ? 6.5f : 5.5f;
                p.RoundBox(0, -0.4f, w, 1.6f, 0.5f, Pintura);
                p.RoundBox(-dir * 0.4f, 0.8f, w * 0.55f, 1.3f, 0.4f, Pintura.Darker(0.1f));
                p.Box(-dir * 0.4f, 0.8f, w * 0.45f, 0.9f, Color.Hex("#CFEFFF"));
                if (Tipo == Vehiculo.Patrulla) { p.Box(-dir * 0.4f, 1.6f, 0.9f, 0.35f, (int)(p.Time * 6) % 2 == 0 ? Palette.FlagRed : Palette.SkyDeep); p.Box(0, -0.4f, w, 0.35f, Color.White); }
                if (Tipo == Vehiculo.Camion) { p.Box(dir * 1.6f, 0.2f, 2.6f, 1.2f, Pintura.Darker(0.25f)); p.Text("CAMINAO", 0, -0.4f, 0.6f, Palette.Paper); }
                p.Circle(dir * w / 2, -0.3f, 0.25f, Palette.Mango);
                Rueda(p, -w * 0.32f, -1.3f, 0.7f, giro); Rueda(p, w * 0.32f, -1.3f, 0.7f, giro);
                break;
        }
    }

    private static void Rueda(Painter p, float x, float y, float r, float giro)
    {
        p.Circle(x, y, r, Palette.Ink);
        p.Circle(x, y, r * 0.45f, Color.Gray);
        p.Line(x, y, x + MathF.Cos(giro) * r * 0.8f, y + MathF.Sin(giro) * r * 0.8f, 0.08f, Palette.Paper);
    }
}
