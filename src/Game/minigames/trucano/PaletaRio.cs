using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the river: water, stones and banks.</summary>
public static class PaletaRio
{
    public static readonly Color Agua = Color.Hex("#1A8FB8");
    public static readonly Color Piedra = Color.Hex("#8E8A83");
    public static readonly Color AguaHonda = Color.Hex("#136E93");
    public static readonly Color Grama = Color.Hex("#4FB548");
}
