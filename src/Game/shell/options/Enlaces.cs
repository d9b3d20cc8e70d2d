using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// What each action of the game is bound to: keys ("key:NAME"), pad buttons ("pad:NAME") and
/// stick directions ("axis:NAME+" / "-"). The defaults are the game's own; a binding the player
/// changed is stored as the string key "teclas.ACTION" (codes separated by spaces).
/// </summary>
public sealed class Enlaces
{
    /// <summary>The actions in the order the remap screen lists them, with their Spanish names.</summary>
    public static readonly (string Accion, string Nombre)[] Acciones =
    {
        ("left", "IZQUIERDA"), ("right", "DERECHA"), ("up", "ARRIBA"), ("down", "ABAJO"),
        ("jump", "SALTAR"), ("power", "PODER"), ("shoot", "DISPARAR"), ("pause", "PAUSA"), ("accept", "ACEPTAR"),
        ("left2", "2ª PALANCA IZQ."), ("right2", "2ª PALANCA DER."), ("up2", "2ª PALANCA ARRIBA"), ("down2", "2ª PALANCA ABAJO"),
    };

    private static readonly Dictionary<string, string[]> Predeterminados = new()
    {
        ["left"] = new[] { "key:Left", "key:A", "pad:LeftFaceLeft", "axis:LeftX-" },
        ["right"] = new[] { "key:Right", "key:D", "pad:LeftFaceRight", "axis:LeftX+" },
        ["up"] = new[] { "key:Up", "key:W", "pad:LeftFaceUp", "axis:LeftY-" },
        ["down"] = new[] { "key:Down", "key:S", "pad:LeftFaceDown", "axis:LeftY+" },
        ["jump"] = new[] { "key:Space", "key:W", "key:Up", "pad:RightFaceDown" },
        ["power"] = new[] { "key:X", "pad:RightFaceLeft" },
        ["shoot"] = new[] { "key:C", "pad:RightFaceRight" },
        ["pause"] = new[] { "key:Escape", "key:P", "pad:MiddleRight" },
        ["accept"] = new[] { "key:Enter", "key:KpEnter" },
        ["left2"] = new[] { "axis:RightX-" },
        ["right2"] = new[] { "axis:RightX+" },
        ["up2"] = new[] { "axis:RightY-" },
        ["down2"] = new[] { "axis:RightY+" },
    };

    // Up and jump share keys on purpose: the mini-games read "up" where the levels read "jump".
    private static readonly (string, string)[] Compatibles = { ("up", "jump") };

    /// <summary>Bumped whenever any stored binding changes, so input maps know to reload.</summary>
    public static int Version { get; private set; }

    private readonly Dictionary<string, List<string>> codigos = new();

    private Enlaces() { }

    public static string Clave(string accion) => "teclas." + accion;

    /// <summary>The bindings in the store, the defaults where the player changed nothing.</summary>
    public static Enlaces Cargar()
    {
        var e = new Enlaces();
        foreach (var (accion, _) in Acciones)
        {
            var guardado = PrefStore.GetString(Clave(accion), null);
            e.codigos[accion] = guardado == null
                ? new List<string>(Predeterminados[accion])
                : new List<string>(guardado.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        return e;
    }

    public IReadOnlyList<string> De(string accion) => codigos.TryGetValue(accion, out var l) ? l : Array.Empty<string>();

    /// <summary>
    /// Binds a pressed control to an action: it replaces the action's controls of the same kind
    /// (keyboard, or pad buttons and sticks) and is taken away from any other action that held it.
    /// Returns the actions that lost it, which the screen shows; the result is stored at once.
    /// </summary>
    public List<string> Asignar(string accion, string codigo)
    {
        bool teclado = EsTecla(codigo);
        var propios = codigos[accion];
        propios.RemoveAll(c => EsTecla(c) == teclado);
        // Keys first, then the pad, as the screen lists them.
        if (teclado) propios.Insert(0, codigo); else propios.Add(codigo);
        var perdieron = new List<string>();
        foreach (var (otra, lista) in codigos)
        {
            if (otra == accion || SonCompatibles(otra, accion) || !lista.Remove(codigo)) continue;
            perdieron.Add(otra);
            Guardar(otra);
        }
        Guardar(accion);
        return perdieron;
    }

    /// <summary>Pairs of actions holding the same control (and not meant to): none once every binding is resolved.</summary>
    public List<(string A, string B, string Codigo)> Conflictos()
    {
        var lista = new List<(string, string, string)>();
        for (int i = 0; i < Acciones.Length; i++)
            for (int j = i + 1; j < Acciones.Length; j++)
            {
                string a = Acciones[i].Accion, b = Acciones[j].Accion;
                if (SonCompatibles(a, b)) continue;
                foreach (var c in codigos[a]) if (codigos[b].Contains(c)) lista.Add((a, b, c));
            }
        return lista;
    }

    /// <summary>Every action back on the game's own controls.</summary>
    public static void Restablecer()
    {
        foreach (var (accion, _) in Acciones) PrefStore.DeleteKey(Clave(accion));
        Version++;
    }

    private void Guardar(string accion)
    {
        PrefStore.SetString(Clave(accion), string.Join(' ', codigos[accion]));
        Version++;
    }

    public static bool EsTecla(string codigo) => codigo.StartsWith("key:", StringComparison.Ordinal);

    private static bool SonCompatibles(string a, string b)
    {
        foreach (var (x, y) in Compatibles) if ((a == x && b == y) || (a == y && b == x)) return true;
        return false;
    }

    public static string NombreDe(string accion)
    {
        foreach (var (a, n) in Acciones) if (a == accion) return n;
        return accion.ToUpperInvariant();
    }
}
