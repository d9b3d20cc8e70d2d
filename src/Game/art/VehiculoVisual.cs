using TreintaDias.Platform;

namespace TreintaDias;

public enum Vehiculo { Carro, Guagua, Motor, Patrulla, Camion }

/// <summary>Cars, buses, motorbikes, police cars and Tony's stolen truck; wheels turn with the clock.</summary>
public sealed class VehiculoVisual : Visual
{
    public Vehiculo Tipo = Vehiculo.Carro;
    public Color Pintura = Palette.FlagRed;
    public bool MiraDerecha;

    /// <summary>Height of a car in units (a motorbike is drawn smaller); the wheels touch y = -2, under the collider's centre.</summary>
    public const float Alto = 3.1f;

    public override void Draw(Painter p)
    {
        float h = Tipo == Vehiculo.Motor ? Alto * 0.7f : Alto;
        float baseY = Tipo == Vehiculo.Guagua ? -2.4f : -2f;
        string letrero = Tipo == Vehiculo.Camion ? "CAMINAO" : null;
        using (p.Frame(0, baseY, MiraDerecha ? h : -h, h)) Escenario.Vehiculo(p, Tipo, Pintura, p.Time * 20f * (MiraDerecha ? -1 : 1), letrero);
    }
}
