/*
 * Holds the fixed colours that ColmadoDibujo and RopaDibujo paint with, created once when the type
 * is initialised.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The colours of the shops' fittings: the colmado's fridge, scale, jar and cans, the clothing shop's walls.</summary>
public static class PaletaColmado
{
    public static readonly Color Nevera = Color.Hex("#E9EEF2");
    public static readonly Color NeveraVidrio = Color.Hex("#BFE8F6");
    public static readonly Color NeveraRejilla = Color.Hex("#9CB6C2");
    public static readonly Color Acero = Color.Hex("#8A96A0");
    public static readonly Color AceroClaro = Color.Hex("#D0D4D8");
    public static readonly Color LataTapa = Color.Hex("#C9C9C9");
    /// <summary>
    /// Alpha 220 of 255 leaves the jar slightly see-through.
    /// </summary>
    public static readonly Color Frasco = Color.Hex("#CFEFFA").WithAlphaByte(220);
    public static readonly Color RopaParedArriba = Color.Hex("#FFD1DC");
    public static readonly Color RopaParedAbajo = Color.Hex("#FF9EB5");
    public static readonly Color Pared = Color.Hex("#3CC7B0");
    public static readonly Color ParedBaja = Color.Hex("#F7E08A");
    public static readonly Color Madera = Color.Hex("#A0622D");
    /// <summary>
    /// Bottles pick their colour by index modulo the length, so entries can be added or removed,
    /// but an empty array would make that division fail.
    /// </summary>
    public static readonly Color[] Botellas = { Color.Hex("#7A3B10"), Color.Hex("#2F6B2F"), Color.Hex("#B8862B"), Color.Hex("#5B1F1F") };
}
