using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the river: water, stones and banks, its fish and its logs.</summary>
public static class PaletaRio
{
    public static readonly Color Agua = Color.Hex("#1A8FB8");
    public static readonly Color Piedra = Color.Hex("#8E8A83");
    public static readonly Color AguaHonda = Color.Hex("#136E93");
    public static readonly Color Grama = Color.Hex("#4FB548");
    public static readonly Color PezLomo = Color.Hex("#4F7E96"), PezPanza = Color.Hex("#C9DCE4"), PezOjo = Color.Hex("#1B2A33");
    public static readonly Color Corteza = Color.Hex("#6B4426"), CortezaLuz = Color.Hex("#8C5E37"), Corte = Color.Hex("#D9B47E");
}
