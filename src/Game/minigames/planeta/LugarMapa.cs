using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One place on the travel map: its object's name, the name shown, where it lies and where its name goes.</summary>
public sealed record LugarMapa(string Objeto, string Nombre, Vector2 LonLat, TextAlign Lado, float Dy = 0)
{
    /// <summary>The places in the order Tony reaches them; the first five blink when reached.</summary>
    public static readonly LugarMapa[] Todos =
    {
        new("SD", "Santo Domingo", new(-69.93f, 18.48f), TextAlign.Center, -26),
        new("sj", "San Juan", new(-71.23f, 18.81f), TextAlign.Left),
        new("BA", "Barahona", new(-71.10f, 18.21f), TextAlign.Left),
        new("samana", "Samaná", new(-69.34f, 19.21f), TextAlign.Left, 14),
        new("bani", "Baní", new(-70.33f, 18.28f), TextAlign.Center, 20),
        new("P1", "Santiago", new(-70.70f, 19.45f), TextAlign.Right),
        new("P2", "La Vega", new(-70.53f, 19.22f), TextAlign.Right, 8),
        new("P3", "Puerto Plata", new(-70.69f, 19.78f), TextAlign.Left),
        new("SALCEDO", "Salcedo", new(-70.42f, 19.38f), TextAlign.Left, -14),
        new("SPAILLAT", "Moca", new(-70.52f, 19.39f), TextAlign.Center, -24),
        new("f1", "San Francisco", new(-70.25f, 19.30f), TextAlign.Left, 2),
        new("f2", "Nagua", new(-69.88f, 19.37f), TextAlign.Left, -12),
        new("f3", "Cotuí", new(-70.15f, 19.05f), TextAlign.Left),
        new("f4", "Bonao", new(-70.41f, 18.94f), TextAlign.Right),
        new("f5", "Monte Plata", new(-69.78f, 18.81f), TextAlign.Right),
        new("f6", "Hato Mayor", new(-69.26f, 18.76f), TextAlign.Center, -20),
        new("f7", "El Seibo", new(-69.04f, 18.77f), TextAlign.Center, 20),
        new("f8", "Higüey", new(-68.71f, 18.62f), TextAlign.Left, 4),
        new("f9", "La Romana", new(-68.97f, 18.43f), TextAlign.Left, 12),
        new("f10", "San Pedro", new(-69.31f, 18.46f), TextAlign.Center, -18),
        new("f11", "San Cristóbal", new(-70.11f, 18.42f), TextAlign.Left, 22),
        new("f12", "Ocoa", new(-70.51f, 18.55f), TextAlign.Right, -8),
        new("f13", "Azua", new(-70.74f, 18.45f), TextAlign.Right),
        new("f14", "Neiba", new(-71.42f, 18.49f), TextAlign.Center, -20),
        new("f15", "Jimaní", new(-71.85f, 18.49f), TextAlign.Center, -20),
        new("f16", "Pedernales", new(-71.74f, 18.04f), TextAlign.Left),
        new("f17", "Comendador", new(-71.71f, 18.88f), TextAlign.Left, -16),
        new("f18", "Dajabón", new(-71.71f, 19.55f), TextAlign.Center, -20),
        new("f19", "Sabaneta", new(-71.34f, 19.48f), TextAlign.Center, 26),
        new("f20", "Mao", new(-71.08f, 19.55f), TextAlign.Center, -20),
        new("f21", "Montecristi", new(-71.65f, 19.85f), TextAlign.Left),
    };

    /// <summary>
    /// Returns the first exact, case-sensitive match, so `sj` is found and `SJ` is not. An unknown
    /// name gives null; MapaPanel reads `LonLat` straight from the result, so a name used in a road
    /// leg has to exist in the table.
    /// </summary>
    public static LugarMapa De(string objeto) => Array.Find(Todos, l => l.Objeto == objeto);
}
