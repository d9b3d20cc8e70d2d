using System.Numerics;

namespace TreintaDias;

/// <summary>
/// A level template as read from its text file: the header values and the grid of pieces.
/// The format is documented at the top of every template and in <see cref="Legend"/>.
/// Rows are read top to bottom; row 0 of <see cref="At"/> is the bottom row of the grid.
/// </summary>
public sealed class LevelTemplate
{
    /// <summary>Every piece a template may hold, with what it places.</summary>
    public static readonly IReadOnlyDictionary<char, string> Legend = new Dictionary<char, string>
    {
        ['.'] = "empty", [' '] = "empty",
        ['#'] = "ground block (solid, \"suelo\")",
        ['='] = "plank platform (solid, \"suelo\")",
        ['S'] = "Tony's start",
        ['P'] = "police officer: the catch that ends the level (\"poli\")",
        ['G'] = "travel gate (the tag of the header \"puerta\")",
        ['$'] = "money bill, 100 pesos (\"peso\")",
        ['c'] = "money trickle, 1,000 pesos (\"ciclo\")",
        ['C'] = "money trickle, 2,000 pesos (\"2000\")",
        ['b'] = "plantain (\"platano\")",
        ['m'] = "mango (\"mango\")",
        ['f'] = "fruticas (\"fruticas\")",
        ['t'] = "cate (\"cate\")",
        ['s'] = "salami (\"salami\")",
        ['o'] = "cola (\"coca\")",
        ['z'] = "flip-flops (\"chanclas\")",
        ['h'] = "helmet (\"casco\")",
        ['E'] = "live electric cable (\"electry\")",
        ['Y'] = "coconut palm: drops a coconut (\"coco\") as Tony passes",
        ['T'] = "street thug patrolling three cells each way (\"tigre\")",
        ['M'] = "motorbike muggers riding three cells each way (\"moto\")",
        ['X'] = "mine that arms the bomb (\"mina\")",
        ['K'] = "the bomb's key (\"llave\")",
        ['^'] = "police post that fires at the truck (\"politiroteo\")",
        ['~'] = "lift going up and down two cells (\"arriba\", \"suelo\")",
        ['|'] = "street lift to a high ledge: leaving the \"salida\" zone before it raises its deck (`plataform`) one cell, to y 11.6",
        ['B'] = "bottle (\"botella\")",
        ['R'] = "falling-stone trap (\"muere\")",
        ['H'] = "house (scenery)",
        ['p'] = "palm tree (scenery)",
        ['L'] = "street lamp (scenery)",
        ['A'] = "open manhole prompt (\"alcantarilla\")",
        ['1'] = "prompt \"d1\"", ['2'] = "prompt \"d2\"", ['3'] = "prompt \"d3\"", ['4'] = "prompt \"d4\"", ['5'] = "prompt \"d5\"",
        ['V'] = "traffic spawn point (\"Generador\")",
        ['g'] = "chicken yard: chickens run out as Tony passes (\"pollo\"); two cells to its left stands its henhouse (\"ganar2\"), where a hen that gets past Tony goes in and leaves three 10-peso eggs (`elimi`)",
        ['Q'] = "magic cube of the colour in the header \"cubo\" (\"cubo\")",
        ['F'] = "pharmacy: its door sells lives (\"farmacia\")",
        ['W'] = "spell book: gives the witchcraft (\"LIBRO\")",
        ['w'] = "potion: fills the witchcraft gauge (\"pocima\")",
        ['k'] = "lever (`interruptor`): opens the barriers to its right, up to the next lever",
        ['u'] = "barrier four cells high, standing until the lever to its left is thrown",
        ['v'] = "rotten plank (solid, \"suelo\"): gives way under Tony's feet and is back 2 s later (`plataformaropmpible`)",
        ['x'] = "plot showing one of fifteen houses at random (`HOUSERANDON`, scenery)",
        ['y'] = "street builder: runs right putting down random houses (`generdadorcasa`, scenery)",
        ['6'] = "bill spot (100 pesos); a row of them is one chain headed by a cash machine (`generarbilletes`)",
        ['7'] = "piñata: bursts into six flying bills when touched (`PEDACITO`, `invocando`, `impuso`)",
        ['8'] = "crate (solid): broken by Tony's head from below, gives a 500-peso bill (`dectecta1`)",
        ['9'] = "stray dog: follows Tony along the street once he reaches it (`dectecta`, `seguidoraditable`)",
        ['Z'] = "burning drum: its flames (a hit, \"coco\") flare up while Tony is near (`sonidofuego`)",
        ['0'] = "pot on a balcony: falls (a hit) as Tony comes within three cells, harmless once down (`quitarcolideralcaer`)",
        ['J'] = "tyre rolling slowly left along the street (a hit, `moveiz`, `ruedarota`)",
        ['U'] = "metro entrance: the train's rumble and the metro notice (`sonidometro`, \"metros\")",
        ['O'] = "the first chase across the street: a mugger's bike and a patrol car (`ACTIVAR`, `mov`, `mocopo`; sets \"prime\")",
        ['q'] = "balloon seller: four balloons rise in turn; a jump bursts one for 200 pesos (`aparecedor`, `instacia`, `cambiacoloraletorio`)",
        ['D'] = "street camera that keeps its eye on Tony (`rotacionhaciaobjecto`, scenery)",
        ['&'] = "fruit cart: sets out one random provision (mango, fruticas, cate or salami) under a random awning (`invocadoraleatorio`, `aleatorio`)",
        ['e'] = "bill rush: past it, bills roll at Tony down three lanes from a cash counter 12 cells on, each faster (`instanciador`, `mover`, \"velocidad1\")",
        ['%'] = "iron gate, shut until the story reaches the level of the header \"porton\" (default: five on); for corners a replay opens (`BLOQUEO`)",
        ['a'] = "colmado sign swinging on its bracket over the pavement (`vayven`, scenery)",
        ['i'] = "barber's shop: its striped pole is hung out as the street opens and keeps turning (`GeneEli`, `rotar`, scenery)",
        ['j'] = "rooftop coop: hens flutter down at Tony; one bounced into the nest two cells back lays a 200-peso bill (`MOS`, \"ganar2\")",
        ['l'] = "cockfight the police break up: the officer lobs a tear-gas can into the ring as Tony nears (`BOMBALAGRIMOGINA`, scenery)",
        ['I'] = "bubble machine: bubbles drift off that Tony pops (`instaciadorsimle`, `translate`, `dest1000`)",
        ['N'] = "the magnate's arena: he stands here; the fight starts 7 cells before him (\"magnate\")",
        ['n'] = "mango counted by its own script (\"mango\" script)",
        ['r'] = "roast chicken, counted by its own script (\"polloasado\")",
        ['d'] = "small coin, 5 pesos (\"destruirpeso\")",
    };

    public static bool IsSolid(char c) => c == '#' || c == '=' || c == '~' || c == 'v' || c == '8';

    public string Name { get; init; } = "";
    public Dictionary<string, string> Header { get; } = new();
    public int Width { get; private set; }
    public int Height { get; private set; }
    private char[,] cells = new char[0, 0];

    /// <summary>The piece at column x, row y counted from the bottom; '.' outside the grid.</summary>
    public char At(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? '.' : cells[x, y];

    public bool Solid(int x, int y) => IsSolid(At(x, y));

    /// <summary>Pieces that hurt or rob on contact, and the two that walk a beat of three cells.</summary>
    public const string Peligros = "ERXYTMB", Patrullan = "TM";

    /// <summary>Solid ground that stays put (a lift does not), with room to stand over it.</summary>
    public bool Firme(int x, int y) => (At(x, y - 1) == '#' || At(x, y - 1) == '=') && !Solid(x, y) && !Solid(x, y + 1);

    /// <summary>
    /// A place to come back to after a fall (y is the row Tony's feet are in): firm ground a cell
    /// behind and two ahead, and nothing that hurts within reach before he can react.
    /// </summary>
    public bool SueloSeguro(int x, int y)
    {
        for (int dx = -1; dx <= 2; dx++) if (!Firme(x + dx, y)) return false;
        for (int dx = -4; dx <= 5; dx++)
            for (int dy = -1; dy <= 2; dy++)
            {
                char c = At(x + dx, y + dy);
                if (Peligros.Contains(c) && (dx >= -2 && dx <= 4 || Patrullan.Contains(c))) return false;
            }
        return true;
    }

    public string Value(string key, string fallback = "") => Header.TryGetValue(key, out var v) ? v : fallback;

    /// <summary>World centre of a cell: cells are <see cref="TonyTuning.Cell"/> units, the bottom row's floor at y 0.</summary>
    public static Vector3 CellCentre(int x, int y) => new((x + 0.5f) * TonyTuning.Cell, (y + 0.5f) * TonyTuning.Cell, 0);

    public IEnumerable<(int X, int Y, char C)> Pieces()
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (cells[x, y] != '.' && cells[x, y] != ' ') yield return (x, y, cells[x, y]);
    }

    /// <summary>
    /// Reads a template: lines starting with '#' before the grid are comments ("# " then text),
    /// "clave: valor" lines are header values, the line "---" starts the grid.
    /// </summary>
    public static LevelTemplate Parse(string name, string text)
    {
        var t = new LevelTemplate { Name = name };
        var rows = new List<string>();
        bool grid = false;
        foreach (var raw in text.Replace("\r", "").Split('\n'))
        {
            if (!grid)
            {
                var line = raw.Trim();
                if (line == "---") { grid = true; continue; }
                if (line.Length == 0 || line.StartsWith('#')) continue;
                int colon = line.IndexOf(':');
                if (colon > 0) t.Header[line[..colon].Trim()] = line[(colon + 1)..].Trim();
                continue;
            }
            if (raw.Length > 0) rows.Add(raw.TrimEnd());
        }
        t.Height = rows.Count;
        t.Width = rows.Count == 0 ? 0 : rows.Max(r => r.Length);
        t.cells = new char[t.Width, t.Height];
        for (int r = 0; r < rows.Count; r++)
        {
            int y = rows.Count - 1 - r;
            for (int x = 0; x < t.Width; x++) t.cells[x, y] = x < rows[r].Length ? rows[r][x] : '.';
        }
        return t;
    }

    /// <summary>The folder the game reads templates from (copied beside the program).</summary>
    public static string Folder => ContentPath.Of("levels");

    /// <summary>The file name of a level's template: "nivel01.txt" for level 1.</summary>
    public static string FileName(int level) => $"nivel{level:00}.txt";

    public static LevelTemplate Load(int level)
    {
        var path = Path.Combine(Folder, FileName(level));
        return File.Exists(path) ? Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path)) : null;
    }
}
