/*
 * Stores a colour as four bytes and derives others from it, each as a new value. Computed channels
 * are clamped to 0 to 255 before they are narrowed to bytes, so they saturate instead of wrapping.
 */
namespace TreintaDias.Platform;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly struct Color : IEquatable<Color>
{
    public readonly byte R, G, B, A;

    public Color(byte r, byte g, byte b, byte a = 255) { R = r; G = g; B = b; A = a; }

    public Color(int r, int g, int b, int a = 255) : this((byte)Math.Clamp(r, 0, 255), (byte)Math.Clamp(g, 0, 255), (byte)Math.Clamp(b, 0, 255), (byte)Math.Clamp(a, 0, 255)) { }

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string hex)
    {
        // Six digits give full opacity: "#FF8000" becomes 255, 128, 0, 255. Fewer than six make
        // Substring throw, and a non-hex digit makes Convert throw.
        var h = hex.TrimStart('#');
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        return new Color(P(0), P(2), P(4), h.Length >= 8 ? P(6) : (byte)255);
    }

    /// <summary>
    /// The int cast drops the fraction, so 0.5 gives 127.
    /// </summary>
    public Color WithAlpha(float a) => new(R, G, B, (byte)Math.Clamp((int)(a * 255), 0, 255));
    public Color WithAlphaByte(byte a) => new(R, G, B, a);
    public Color Darker(float f = 0.25f) => new((int)(R * (1 - f)), (int)(G * (1 - f)), (int)(B * (1 - f)), A);
    /// <summary>
    /// Moves each channel by the fraction f of its distance to 255: at 0.25, 200 becomes 213.
    /// </summary>
    public Color Lighter(float f = 0.25f) => new((int)(R + (255 - R) * f), (int)(G + (255 - G) * f), (int)(B + (255 - B) * f), A);

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Color((int)(a.R + (b.R - a.R) * t), (int)(a.G + (b.G - a.G) * t), (int)(a.B + (b.B - a.B) * t), (int)(a.A + (b.A - a.A) * t));
    }

    public bool Equals(Color o) => R == o.R && G == o.G && B == o.B && A == o.A;
    public override bool Equals(object obj) => obj is Color c && Equals(c);
    /// <summary>
    /// The four bytes fill separate bits, so unequal colours get different hashes.
    /// </summary>
    public override int GetHashCode() => (R << 24) | (G << 16) | (B << 8) | A;
    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(220, 50, 50);
    public static readonly Color Green = new(40, 170, 80);
    public static readonly Color Yellow = new(250, 210, 60);
    public static readonly Color Gray = new(130, 130, 130);
}
