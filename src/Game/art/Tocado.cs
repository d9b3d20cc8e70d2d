namespace TreintaDias;

/// <summary>What a figure wears on its head.</summary>
public enum Tocado { Pelo, Gorra, Sombrero, Capucha, Policia, Rulos }
