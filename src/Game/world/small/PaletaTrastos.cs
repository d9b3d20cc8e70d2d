using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the street's small things: the dog, the water tank, the flowerpot, posts and bars.</summary>
public static class PaletaTrastos
{
    public static readonly Color PosteMadera = Color.Hex("#5A4632");
    public static readonly Color Perro = Color.Hex("#B07A45");
    public static readonly Color Tanque = Color.Hex("#3E6E8E");
    public static readonly Color TanqueAro = Color.Hex("#2B4F66");
    public static readonly Color Barro = Color.Hex("#C0573A");
    public static readonly Color BarroBorde = Color.Hex("#D8704E");
    public static readonly Color Madera = Color.Hex("#A0703C");
    public static readonly Color Hierro = Color.Hex("#5B6770");
    public static readonly Color Barberia = Color.Hex("#E9E2D0");
    public static readonly Color Azotea = Color.Hex("#D98E5F");
    public static readonly Color AzoteaBorde = Color.Hex("#A4623D");
}
