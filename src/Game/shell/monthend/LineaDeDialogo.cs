namespace TreintaDias;

/// <summary>
/// One step of the landlord's visit: who speaks (null keeps the last speaker), what is said,
/// and how long the line stays up, in seconds of real time. A step that hands over the money
/// says nothing and only shows the bills.
/// </summary>
public sealed record LineaDeDialogo(string Quien, string Dice, float Espera, bool EntregaDinero = false);
