/*
 * Turns binding codes such as "key:Space" into the Spanish labels the options screen shows. Lista
 * splits an action's codes by kind and sends each through Nombre, which tries a fixed table first
 * and otherwise builds a label from the code itself. Nothing here changes a binding.
 */
namespace TreintaDias;

/// <summary>How a bound control reads on the remap screen: "ESPACIO", "FLECHA ARRIBA", "MANDO A".</summary>
public static class NombresDeControles
{
    /// <summary>
    /// Matching is exact, prefix and case included. An axis code missing here would show nearly
    /// raw: "axis:LeftX-" as "LEFTX-".
    /// </summary>
    private static readonly Dictionary<string, string> Nombres = new()
    {
        ["key:Space"] = "ESPACIO", ["key:Left"] = "FLECHA IZQ.", ["key:Right"] = "FLECHA DER.",
        ["key:Up"] = "FLECHA ARRIBA", ["key:Down"] = "FLECHA ABAJO", ["key:Escape"] = "ESC",
        ["key:Enter"] = "ENTER", ["key:KpEnter"] = "ENTER NUM.", ["key:Tab"] = "TAB",
        ["key:LeftShift"] = "MAYÚS IZQ.", ["key:RightShift"] = "MAYÚS DER.", ["key:LeftControl"] = "CTRL IZQ.",
        ["key:RightControl"] = "CTRL DER.", ["key:LeftAlt"] = "ALT", ["key:Backspace"] = "BORRAR",
        ["pad:RightFaceDown"] = "MANDO A", ["pad:RightFaceRight"] = "MANDO B", ["pad:RightFaceLeft"] = "MANDO X",
        ["pad:RightFaceUp"] = "MANDO Y", ["pad:MiddleRight"] = "START", ["pad:MiddleLeft"] = "SELECT",
        ["pad:LeftFaceLeft"] = "CRUZ IZQ.", ["pad:LeftFaceRight"] = "CRUZ DER.",
        ["pad:LeftFaceUp"] = "CRUZ ARRIBA", ["pad:LeftFaceDown"] = "CRUZ ABAJO",
        ["pad:LeftTrigger1"] = "LB", ["pad:RightTrigger1"] = "RB", ["pad:LeftTrigger2"] = "LT", ["pad:RightTrigger2"] = "RT",
        ["pad:LeftThumb"] = "L3", ["pad:RightThumb"] = "R3",
        ["axis:LeftX-"] = "PALANCA IZQ.", ["axis:LeftX+"] = "PALANCA DER.", ["axis:LeftY-"] = "PALANCA ARRIBA",
        ["axis:LeftY+"] = "PALANCA ABAJO", ["axis:RightX-"] = "PALANCA 2 IZQ.", ["axis:RightX+"] = "PALANCA 2 DER.",
        ["axis:RightY-"] = "PALANCA 2 ARRIBA", ["axis:RightY+"] = "PALANCA 2 ABAJO",
    };

    /// <summary>
    /// The index is the digit shown, so the order must stay.
    /// </summary>
    private static readonly string[] Cifras = { "Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine" };

    public static string Nombre(string codigo)
    {
        if (Nombres.TryGetValue(codigo, out var n)) return n;
        int dos = codigo.IndexOf(':');
        // A code without a colon is kept whole.
        var resto = dos >= 0 ? codigo[(dos + 1)..] : codigo;
        // "key:Seven" leaves "Seven", found at index 7 and shown as "7".
        int cifra = Array.IndexOf(Cifras, resto);
        if (cifra >= 0) return cifra.ToString();
        return (codigo.StartsWith("pad:", StringComparison.Ordinal) ? "MANDO " : "") + resto.ToUpperInvariant();
    }

    /// <summary>An action's controls: the keys on one line, the pad on the next ("ESPACIO, W" / "MANDO A").</summary>
    public static string Lista(IReadOnlyList<string> codigos)
    {
        // Reached when Asignar gave an action's last control to another one.
        if (codigos.Count == 0) return "(nada)";
        var teclas = string.Join(", ", codigos.Where(Enlaces.EsTecla).Select(Nombre));
        // Stick directions are not keys, so they join the pad's line.
        var mando = string.Join(", ", codigos.Where(c => !Enlaces.EsTecla(c)).Select(Nombre));
        // The line break appears only when both kinds exist: "key:C" with "pad:RightFaceRight"
        // gives "C" above "MANDO B".
        return teclas.Length == 0 ? mando : mando.Length == 0 ? teclas : teclas + "\n" + mando;
    }
}
