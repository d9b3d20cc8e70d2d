using System.Numerics;

namespace TreintaDias;

/// <summary>
/// How one river of the stepping-stones game is laid: the stones going across (some places may
/// have no stone, only the waypoint over the water), the stones of the way back, and whether the
/// buttons change places.
/// </summary>
public sealed class DisenoRio
{
    public string Titulo;
    public bool Dificil;
    public float RadioIda = 0.8f;
    public float TramoIda = 2f;

    /// <summary>Places of the crossing, near bank first; the stones are at the ones not listed in <see cref="HuecosIda"/>.</summary>
    public Vector2[] Ida;
    public int[] HuecosIda = System.Array.Empty<int>();

    /// <summary>The nine places of the way back, far bank first (r12 … r20).</summary>
    public Vector2[] Vuelta;

    public const float Sur = 0f, Norte = 20f, Alto = 0.3f;
    public static readonly Vector3 Salida = new(0, Alto, -1.5f), Llegada = new(0, Alto, 21.5f);

    /// <summary>The easy river: nine stones across, every one of them there.</summary>
    public static DisenoRio Facil() => new()
    {
        Titulo = "EL TRUCANO",
        Dificil = false,
        Ida = Fila(9, 2f, -2.9f, 0.6f),
        Vuelta = Vuelta9(),
    };

    /// <summary>The hard river: eleven places across with two of them empty, and buttons that move.</summary>
    public static DisenoRio Duro() => new()
    {
        Titulo = "EL TRUCANO · DIFÍCIL",
        Dificil = true,
        RadioIda = 0.72f,
        TramoIda = 1.65f,
        Ida = Fila(11, 1.65f, -2.9f, 0.55f),
        HuecosIda = new[] { 3, 7 },
        Vuelta = Vuelta9(),
    };

    private static Vector2[] Vuelta9()
    {
        var v = Fila(9, 2f, 2.5f, 0.6f);
        System.Array.Reverse(v);
        return v;
    }

    // A zigzag of places going north from the near bank: x swings around its centre.
    private static Vector2[] Fila(int n, float paso, float centro, float vaiven)
    {
        var f = new Vector2[n];
        for (int i = 0; i < n; i++) f[i] = new Vector2(centro + (i % 2 == 0 ? -vaiven : vaiven), Sur + paso * (i + 1));
        return f;
    }
}
