using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The ten things on the table of the find-the-object game, placed around a centre at a given size
/// (canvas pixels): fruit from the colmado, a cap, a flip-flop, a domino, a güira, a bottle and a
/// key, the same pictures as the level's pickups and the shops' icons (<see cref="Objetos"/>).
/// </summary>
public static class ObjetosArte
{
    public static readonly string[] Nombres =
        { "mango", "plátano", "coco", "piña", "gorra", "chancleta", "dominó", "güira", "botella", "llave" };

    private static readonly Action<Painter>[] Dibujos =
    {
        Objetos.Mango, Objetos.Platano, Objetos.Coco, Objetos.Pina, Objetos.Gorra,
        Objetos.Chancleta, Objetos.Domino, Objetos.Guira, Objetos.Botella, Objetos.Llave,
    };

    /// <summary>Draws object k (1 to 10) centred on (x, y), s pixels across.</summary>
    public static void Dibujar(Painter p, int k, float x, float y, float s)
    {
        if (k < 1 || k > Dibujos.Length) return;
        using (p.Frame(x, y, s, -s)) Dibujos[k - 1](p);
    }

    /// <summary>A picture painter for an image showing object k at the image's size.</summary>
    public static Action<Painter, Image> Foto(int k) => (p, img) => Dibujar(p, k, 0, 0, MathF.Min(img.Size.X, img.Size.Y) * 0.9f);
}
