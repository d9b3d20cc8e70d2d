namespace TreintaDias;

/// <summary>One line of the reel machine's prize table: what three equal symbols pay.</summary>
/// <param name="Pesos">Added to "dinero".</param>
/// <param name="Texto">The prize message, exactly as the machine shows it.</param>
/// <param name="Efecto">Index of the win effect replayed.</param>
public sealed record PremioTragador(float Pesos, string Texto, int Efecto);
