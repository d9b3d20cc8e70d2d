using System.Numerics;

namespace TreintaDias;

/// <summary>
/// What a figure is doing this frame. <see cref="Paso"/> is the walk cycle's swing (-1 to 1, 0
/// standing), <see cref="Brazo"/> raises the front arm (0 down, 1 waving over the head).
/// </summary>
public struct Pose
{
    public float Paso;
    public float Brazo;
    public bool Salta, Golpe, Apunta, Habla, Caido, Sombra;

    /// <summary>Seen from behind (walking away from the camera): no face, the back of the head.</summary>
    public bool Espaldas;

    /// <summary>Where the front hand holds something (a rope's end), in the figure's frame; null for a free arm.</summary>
    public Vector2? Mano;

    public static Pose Quieto => default;
    public static Pose Saludando(float brazo) => new() { Brazo = brazo };
    public static Pose Caminando(float tiempo, float ritmo = 16f) => new() { Paso = MathF.Sin(tiempo * ritmo) };
}
