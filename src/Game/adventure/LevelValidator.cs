namespace TreintaDias;

/// <summary>
/// Checks a level template before anyone plays it: every piece is known, there is exactly one
/// start with ground under it, something ends the level (a police officer or a gate), and the
/// end can be reached from the start by walking, falling and running jumps that lie within
/// Tony's jump (see <see cref="TonyTuning"/>). Ceilings are not tested against the jump arc:
/// templates keep two free cells over every place Tony stands.
/// </summary>
public static class LevelValidator
{
    /// <summary>Keep a margin: a jump only counts when it needs at most this share of the envelope.</summary>
    public const float Margin = 0.85f;

    /// <summary>The header values the game reads; any other key is a typo or a value lost in a comment.</summary>
    public static readonly string[] HeaderKeys = { "lugar", "puerta", "cubo", "patrullas", "trafico" };

    public static List<string> Check(LevelTemplate t)
    {
        var faults = new List<string>();
        foreach (var (x, y, c) in t.Pieces())
            if (!LevelTemplate.Legend.ContainsKey(c)) faults.Add($"{t.Name}: unknown piece '{c}' at x {x}, y {y}");
        faults.AddRange(HeaderFaults(t));
        faults.AddRange(RoomFaults(t));
        faults.AddRange(LiftFaults(t));
        faults.AddRange(YardFaults(t));
        var starts = t.Pieces().Where(p => p.C == 'S').ToList();
        if (starts.Count != 1) faults.Add($"{t.Name}: {starts.Count} starts, expected exactly one");
        var ends = t.Pieces().Where(p => p.C == 'P' || p.C == 'G').ToList();
        if (ends.Count == 0) faults.Add($"{t.Name}: no police officer or gate ends the level");
        if (ends.Any(e => e.C == 'G') && t.Value("puerta").Length == 0) faults.Add($"{t.Name}: a gate without a \"puerta\" header");
        if (t.Pieces().Any(p => p.C == 'Q') && !CUBOMAGICO.Colores.Contains(t.Value("cubo"))) faults.Add($"{t.Name}: a magic cube without a \"cubo\" header naming its colour");
        foreach (var (x, y, _) in t.Pieces().Where(p => p.C == 'u'))
            if (!t.Pieces().Any(p => p.C == 'k' && p.X < x)) faults.Add($"{t.Name}: a barrier at x {x}, y {y} with no lever to its left");
        foreach (var (x, y, _) in t.Pieces().Where(p => p.C == 'v' && t.At(p.X - 1, p.Y) != 'v'))
            if (t.At(x + 3, y) == 'v') faults.Add($"{t.Name}: rotten planks at x {x}, y {y} run over three cells (no run gets across)");
        if (starts.Count != 1) return faults;
        var s = starts[0];
        foreach (var n in t.Pieces().Where(p => p.C == 'N')) faults.AddRange(Arena(t, n.X, n.Y, s.X, ends));
        // A stone trap is set off by walking into its zone: one at or behind the start never drops,
        // and its rockfall sign would warn of nothing.
        foreach (var r in t.Pieces().Where(p => p.C == 'R' && p.X - LevelPieces.TrampaCeldas <= s.X))
            faults.Add($"{t.Name}: the stone trap at x {r.X}, y {r.Y} has its zone at or behind the start: its stone never comes down in Tony's way");
        int below = GroundBelow(t, s.X, s.Y);
        if (below < 0) { faults.Add($"{t.Name}: no ground under the start at x {s.X}, y {s.Y}"); return faults; }
        var reach = Reachable(t, (s.X, below + 1));
        foreach (var e in ends)
        {
            int g = GroundBelow(t, e.X, e.Y);
            if (g < 0 || !reach.Contains((e.X, g + 1)))
                faults.Add($"{t.Name}: the end at x {e.X}, y {e.Y} cannot be reached within Tony's run and jump");
        }
        return faults;
    }

    /// <summary>
    /// Every level names its look: without a known "lugar" the level silently falls back to the
    /// default street, which is what happens when the value slips into a comment line.
    /// </summary>
    private static IEnumerable<string> HeaderFaults(LevelTemplate t)
    {
        var lugar = t.Value("lugar");
        if (lugar.Length == 0) yield return $"{t.Name}: no \"lugar\" header: the level would show the default street";
        else if (!Lugar.Todos.ContainsKey(lugar)) yield return $"{t.Name}: unknown look \"lugar: {lugar}\"";
        foreach (var key in t.Header.Keys.Where(k => !HeaderKeys.Contains(k)))
            yield return $"{t.Name}: unknown header value \"{key}\"";
    }

    /// <summary>Hazards that stay in their cell: a cable, a stone trap's stone, a mine, a palm's coconut.</summary>
    public const string Fijos = "ERXY";

    /// <summary>Firm cells a hazard in Tony's way needs before it (a run-up) and after it (a place to land and run on, off any thief's beat).</summary>
    public const int RoomBefore = 3, RoomAfter = 5;

    /// <summary>A thief walks three cells each way: his beat, a cell more behind and a landing ahead stay on firm ground.</summary>
    public const int BeatBehind = 3, BeatAhead = 5;

    /// <summary>
    /// A hazard at Tony's height (his feet's row or his head's) must leave firm ground before it
    /// and after it, clear of other hazards: otherwise the one jump over it lands in a pit, or a
    /// jump over a pit lands on it and the cable's push throws him back in.
    /// </summary>
    private static IEnumerable<string> RoomFaults(LevelTemplate t)
    {
        foreach (var (x, y, c) in t.Pieces())
        {
            int band = y - GroundBelow(t, x, y);
            if (LevelTemplate.Patrullan.Contains(c) && (band != 1 || !Enumerable.Range(-BeatBehind, BeatBehind + BeatAhead + 1).All(d => t.Firme(x + d, y))))
                yield return $"{t.Name}: the thief at x {x}, y {y} walks his beat over a pit, or leaves no place to land after jumping him";
            if (c == 'Y' && band != 1) yield return $"{t.Name}: the palm at x {x}, y {y} does not stand on the street: its coconut falls on a Tony jumping the pit";
            if (!Fijos.Contains(c) || Fijos.Contains(t.At(x - 1, y))) continue;
            if (band < 1 || band > 2) continue;
            int stand = y - band + 1, end = x;
            while (Fijos.Contains(t.At(end + 1, y))) end++;
            bool before = Enumerable.Range(1, RoomBefore).All(d => t.Firme(x - d, stand));
            bool after = Enumerable.Range(1, RoomAfter).All(d => t.Firme(end + d, stand)
                && !Peligro(t.At(end + d, stand)) && !Peligro(t.At(end + d, stand + 1)) && !EnRonda(t, end + d, stand));
            if (!before) yield return $"{t.Name}: the '{c}' at x {x}, y {y} stands right after a pit or a step: no run-up, and a jump over the pit lands on it";
            if (!after) yield return $"{t.Name}: the '{c}' at x {x}, y {y} leaves no place to land after it";
        }
    }

    /// <summary>
    /// The street lift rises to a fixed height, one cell over the street: it stands on the street
    /// (row <see cref="Montacargas.Fila"/>) with firm ground before it for its zone, and the
    /// controller drives one deck, so a level holds at most one.
    /// </summary>
    private static IEnumerable<string> LiftFaults(LevelTemplate t)
    {
        var lifts = t.Pieces().Where(p => p.C == '|').ToList();
        if (lifts.Count > 1) yield return $"{t.Name}: {lifts.Count} street lifts; the controller raises only one";
        foreach (var (x, y, _) in lifts)
            if (y != Montacargas.Fila || !t.Firme(x, y) || !t.Firme(x - 1, y))
                yield return $"{t.Name}: the street lift at x {x}, y {y} does not stand on the street (row {Montacargas.Fila}, firm ground under it and before it)";
    }

    /// <summary>
    /// A yard stands on the street, and so does its henhouse two cells to its left, on the same
    /// stretch: a yard in the air drops its hens down a fence that floats, a henhouse over a pit
    /// or a step stands on nothing, and a gap between them takes the hens that run for its door.
    /// The henhouse's cell holds no other piece: it would stand on a lever, a mugger's start or a
    /// coin, hiding it or hiding behind it.
    /// </summary>
    private static IEnumerable<string> YardFaults(LevelTemplate t)
    {
        foreach (var (x, y, _) in t.Pieces().Where(p => p.C == 'g'))
        {
            int casa = x - LevelPieces.GallineroCeldas;
            if (!t.Firme(x, y)) yield return $"{t.Name}: the chicken yard at x {x}, y {y} does not stand on the street";
            else if (!Enumerable.Range(casa, LevelPieces.GallineroCeldas).All(k => t.Firme(k, y)))
                yield return $"{t.Name}: the henhouse of the chicken yard at x {x}, y {y} does not stand on the yard's street at x {casa}";
            char c = t.At(casa, y);
            if (c != '.' && c != ' ') yield return $"{t.Name}: the henhouse of the chicken yard at x {x}, y {y} stands on the '{c}' at x {casa}";
        }
    }

    /// <summary>Whether a thief's beat of three cells each way passes over this cell.</summary>
    private static bool EnRonda(LevelTemplate t, int x, int y)
        => Enumerable.Range(-3, 7).Any(d => LevelTemplate.Patrullan.Contains(t.At(x + d, y)));

    private static bool Peligro(char c) => Fijos.Contains(c) || LevelTemplate.Patrullan.Contains(c);

    /// <summary>
    /// The magnate's arena needs flat floor with headroom from its wall to its gate, Tony's start
    /// before its wall and an end of the level past its gate (the gate opens when he falls).
    /// </summary>
    private static IEnumerable<string> Arena(LevelTemplate t, int x, int y, int startX, List<(int X, int Y, char C)> ends)
    {
        for (int k = x - PiezasMagnate.Pared; k <= x + PiezasMagnate.Reja; k++)
            if (!IsStand(t, k, y) || t.Solid(k, y + 2))
            {
                yield return $"{t.Name}: the magnate's arena at x {x}, y {y} needs flat floor and three free cells over it from x {x - PiezasMagnate.Pared} to {x + PiezasMagnate.Reja}";
                break;
            }
        if (startX >= x - PiezasMagnate.Pared) yield return $"{t.Name}: Tony starts inside the magnate's arena at x {x}";
        if (!ends.Any(e => e.X > x + PiezasMagnate.Reja)) yield return $"{t.Name}: nothing ends the level past the magnate's gate at x {x}";
    }

    /// <summary>The row of the first solid cell at or below y in column x, or -1 over a pit.</summary>
    public static int GroundBelow(LevelTemplate t, int x, int y)
    {
        for (int r = y; r >= 0; r--) if (t.Solid(x, r)) return r;
        return -1;
    }

    /// <summary>A cell Tony can stand in: two free cells over a solid one.</summary>
    public static bool IsStand(LevelTemplate t, int x, int y)
        => x >= 0 && x < t.Width && y >= 1 && t.Solid(x, y - 1) && !t.Solid(x, y) && !t.Solid(x, y + 1);

    /// <summary>Every stand reachable from the start stand.</summary>
    public static HashSet<(int X, int Y)> Reachable(LevelTemplate t, (int X, int Y) start)
    {
        var seen = new HashSet<(int, int)> { start };
        var queue = new Queue<(int X, int Y)>();
        queue.Enqueue(start);
        int maxRise = (int)MathF.Floor(TonyTuning.JumpHeight() * Margin / TonyTuning.Cell);
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            for (int dx = -8; dx <= 8; dx++)
            {
                if (dx == 0) continue;
                int nx = x + dx;
                for (int ny = 1; ny <= y + maxRise && ny < t.Height + 1; ny++)
                {
                    if (!IsStand(t, nx, ny) || seen.Contains((nx, ny))) continue;
                    if (!CanMove(t, x, y, nx, ny)) continue;
                    seen.Add((nx, ny));
                    queue.Enqueue((nx, ny));
                }
            }
        }
        return seen;
    }

    /// <summary>Walking to the next stand, dropping down, or a running jump across and up.</summary>
    public static bool CanMove(LevelTemplate t, int x, int y, int nx, int ny)
    {
        int adx = Math.Abs(nx - x);
        if (adx == 1 && ny == y) return true;
        if (adx == 1 && ny < y) return !t.Solid(nx, y) && !t.Solid(nx, y + 1);
        float gap = (adx - 1) * TonyTuning.Cell;
        float rise = (ny - y) * TonyTuning.Cell;
        float reach = TonyTuning.JumpReach(rise);
        if (reach < 0 || rise > TonyTuning.JumpHeight() * Margin) return false;
        return gap <= reach * Margin - TonyTuning.Width;
    }
}
