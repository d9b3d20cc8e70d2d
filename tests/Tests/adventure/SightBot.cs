using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Adventure;

/// <summary>
/// Plays a level the way a careful newcomer with the keyboard would, through the real physics
/// and with real lives: holds right and presses jump when what it sees ahead asks for it: the
/// street dropping away, a step, or something that hurts (a cable, a stone, a coconut, a thief,
/// a vehicle) coming within reach. It sees only what is shown, so a stone that appears too late
/// catches it as it would catch a player. Its timing wobbles a little from try to try (the seed).
/// </summary>
public sealed class SightBot
{
    public enum Outcome { Won, Lost, Stuck }

    /// <summary>What hurts or robs Tony on contact.</summary>
    private static readonly HashSet<string> Hurts = new() { "coco", "electry", "enemy", "moto", "mina", "bomba" };

    private readonly GameHost host;
    private readonly LevelTemplate t;
    private readonly Random rnd;
    private readonly Dictionary<SceneObject, float> lastX = new();
    private float lead, gapLook;
    private int sinceJump = 99;

    /// <summary>Where each life was lost (column, and "pozo" for a fall), to tell a wall from bad luck.</summary>
    public readonly List<string> Losses = new();

    public SightBot(GameHost host, int seed)
    {
        this.host = host;
        t = LoaderSystem.system.Cargado.Template;
        rnd = new Random(seed);
        lead = 0.18f + (float)rnd.NextDouble() * 0.24f;
        gapLook = 1.2f + (float)rnd.NextDouble() * 1.0f;
    }

    /// <summary>Opens a level on a fresh store and plays it once.</summary>
    public static Outcome Play(int nivel, int seed) => Play(nivel, seed, out _);

    public static Outcome Play(int nivel, int seed, out List<string> losses)
    {
        using var host = LevelHost.Open(nivel);
        // Each try meets its own traffic and thieves' luck, as each play of a level does.
        GameRandom.Seed(GameRandom.FixedSeed + seed);
        var bot = new SightBot(host, seed);
        var o = bot.Run();
        losses = bot.Losses;
        GameRandom.Seed(GameRandom.FixedSeed); // leave chance as a fresh host leaves it
        return o;
    }

    /// <summary>How many of a few tries win the level.</summary>
    public static int Wins(int nivel, int tries, int firstSeed = 1)
        => Enumerable.Range(firstSeed, tries).Count(s => Play(nivel, s) == Outcome.Won);

    /// <summary>Plays until the officer catches Tony or a gate takes him on (won), his lives run out (lost) or time does (stuck).</summary>
    public Outcome Run()
    {
        var c = host.Tony();
        int nivel = (int)PrefStore.GetFloat("nivel", 1);
        float seconds = t.Width * TonyTuning.Cell / TonyTuning.RunSpeed * 3 + 30;
        bool won = RunUntil(() => c.ATRAPADO.ActiveSelf || c.minimenu.ActiveSelf || PrefStore.GetFloat("nivel", 0) > nivel
            || c.perdermensaje.ActiveSelf || c.vidas <= 0, seconds);
        if (!won) { Losses.Add("stuck at " + (int)(c.Owner.Position.X / TonyTuning.Cell)); return Outcome.Stuck; }
        return c.perdermensaje.ActiveSelf || c.vidas <= 0 ? Outcome.Lost : Outcome.Won;
    }

    /// <summary>Plays until the condition holds or the time runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        var c = host.Tony();
        host.Action("right", true);
        float vidas = c.vidas;
        for (int i = 0; i < seconds * 60; i++)
        {
            if (c.vidas < vidas) Losses.Add((int)(c.Owner.Position.X / TonyTuning.Cell) + (c.transportin ? " pozo" : ""));
            vidas = c.vidas;
            if (done()) { host.Action("right", false).Action("jump", false); return true; }
            Tick(c);
        }
        host.Action("right", false);
        return done();
    }

    private void Tick(controler c)
    {
        if (Pelea(c)) return;
        host.Action("left", false).Action("shoot", false);
        var p = c.Owner.Position;
        float feet = p.Y - TonyTuning.Height / 2;
        if (Lift(c, p, feet)) return;
        if (c.suel && Falling(p, feet)) { Press(right: false, jump: false); host.Action("right", true); return; }
        if (brakeAt > 0)
        {
            // Up a step onto a short block with a gap after it: let go over the block to land on it.
            bool over = p.X >= brakeAt && !c.suel;
            if (c.suel && sinceJump > 5) brakeAt = 0;
            if (over) { Press(right: false, jump: false); host.Action("right", true); return; }
        }
        bool jump = c.suel && sinceJump > 5 && (Terrain(p.X, feet) || Danger(p, feet));
        // A prompt freezes Tony: let go of the key and press it again, as a player would.
        bool repress = c.h == 0 && c.paus == 1 && c.animacion && c.vidas > 0;
        host.Action("jump", jump);
        if (repress) host.Action("right", false).Step().Action("right", true);
        host.Step();
        if (jump) Wobble();
        sinceJump = jump ? 0 : sinceJump + 1;
    }

    /// <summary>
    /// In the magnate's fight the bot stands where it came in and shoots, jumping the sacks he
    /// rolls and stepping out from under his net's shadow, as a player would.
    /// </summary>
    private bool Pelea(controler c)
    {
        var arena = LoaderSystem.system.Cargado?.Arena;
        if (arena == null || arena.una || arena.b == null || arena.b.Owner.Destroyed || arena.b.v <= 0) return false;
        float x = c.Owner.Position.X;
        var saco = arena.b.anim2.Owner.Find("golpe");
        var sombra = arena.b.anim3.Owner.Find("sombra");
        bool cerca = saco.ActiveInHierarchy && saco.Position.X - x is > 0 and < 9;
        bool debajo = sombra.ActiveInHierarchy && MathF.Abs(sombra.Position.X - x) < 4;
        var casco = c.casco.ActiveSelf ? null : CascoDeVuelta(c);
        bool aCasco = casco != null && !debajo && casco.Position.X > x + 0.3f;
        host.Action("jump", cerca && c.suel);
        host.Action("left", debajo);
        host.Action("right", aCasco || (!debajo && c.guardah < 0));
        host.Action("shoot", disparos++ % 15 == 0);
        host.Step();
        return true;
    }

    /// <summary>
    /// The used-up helmet falling back a step ahead of Tony, while it is still above his feet:
    /// the shot is the helmet's, so a player steps under it to fight on.
    /// </summary>
    private SceneObject CascoDeVuelta(controler c)
    {
        var p = c.Owner.Position;
        return host.Runtime.FindObjectsOfType<autodestruccion>().Select(a => a.Owner)
            .FirstOrDefault(o => o.Tag == "casco" && o.Position.Y > p.Y - TonyTuning.Height / 2 && MathF.Abs(o.Position.X - p.X) < 10);
    }

    private int disparos;

    private enum Ride { None, Hop, On }

    private Ride ride;
    private SceneObject lift;

    /// <summary>
    /// A lift over a gap is taken as a player takes it: wait at the edge until it comes level,
    /// hop on and let go of the key over it, ride it up, and jump off when it is high enough.
    /// </summary>
    private bool Lift(controler c, Vector3 p, float feet)
    {
        if (c.vidas <= 0 || c.paus == 0) { ride = Ride.None; return false; }
        if (ride == Ride.None)
        {
            lift = LiftAhead(p.X, feet);
            if (lift == null) return false;
            int edge = (int)MathF.Floor((p.X + TonyTuning.Width / 2 + 0.6f) / TonyTuning.Cell);
            int row = (int)MathF.Round(feet / TonyTuning.Cell);
            if (t.Solid(edge, row - 1)) return false; // not at the edge yet: walk on
            float top = LiftTop();
            bool level = top > feet - 6f && top < feet + 1.5f;
            Press(right: false, jump: level && c.suel);
            if (level && c.suel) { ride = Ride.Hop; host.Action("right", true); }
            return true;
        }
        if (ride == Ride.Hop)
        {
            bool over = MathF.Abs(p.X - lift.Position.X) < 1.2f;
            Press(right: !over, jump: false);
            if (over && c.suel) ride = Ride.On;
            if (feet < LiftTop() - 3f) ride = Ride.None; // missed it
            return true;
        }
        float need = LandingAhead(lift.Position.X, feet) - 5f;
        bool off = LiftTop() >= need && c.suel;
        Press(right: off, jump: off);
        if (off) { ride = Ride.None; sinceJump = 0; }
        return true;
    }

    private void Press(bool right, bool jump)
    {
        host.Action("right", right).Action("jump", jump);
        host.Step();
        if (jump) Wobble();
        sinceJump = jump ? 0 : sinceJump + 1;
    }

    private float LiftTop() => lift.Position.Y + 0.5f;

    /// <summary>A lift in the two cells past Tony's front, when the street there drops away.</summary>
    private SceneObject LiftAhead(float x, float feet)
    {
        foreach (var l in host.Runtime.FindObjectsOfType<subeybaja>())
        {
            // Bubbles bob with the same script: only a platform one can stand on is a lift.
            if (l.Owner.Tag != "suelo") continue;
            float d = l.Owner.Position.X - x;
            if (d > 1f && d < 2.5f * TonyTuning.Cell && MathF.Abs(l.arriba - feet) < 14f) return l.Owner;
        }
        return null;
    }

    /// <summary>The height of the first ground within four cells past the lift.</summary>
    private float LandingAhead(float liftX, float feet)
    {
        int col = (int)MathF.Floor(liftX / TonyTuning.Cell);
        for (int dx = 1; dx <= 4; dx++)
            for (int y = t.Height; y >= 1; y--)
                if (t.Solid(col + dx, y - 1) && !t.Solid(col + dx, y)) return y * TonyTuning.Cell;
        return feet;
    }

    /// <summary>Each press comes a little early or late.</summary>
    private void Wobble()
    {
        lead = Math.Clamp(lead + ((float)rnd.NextDouble() - 0.5f) * 0.12f, 0.16f, 0.45f);
        gapLook = Math.Clamp(gapLook + ((float)rnd.NextDouble() - 0.5f) * 0.4f, 1.2f, 2.4f);
    }

    private bool Terrain(float x, float feet)
    {
        int row = (int)MathF.Round(feet / TonyTuning.Cell);
        int Col(float dx) => (int)MathF.Floor((x + dx) / TonyTuning.Cell);
        bool gap = !t.Solid(Col(gapLook), row - 1) && !t.Solid(Col(gapLook), row - 2) && LandingInReach(Col(gapLook) - 1, row);
        bool wall = t.Solid(Col(2.6f), row) || t.Solid(Col(4.5f), row);
        if (wall && !gap) brakeAt = BrakeOverStep(t.Solid(Col(2.6f), row) ? Col(2.6f) : Col(4.5f), row);
        return gap || wall;
    }

    private float brakeAt;

    /// <summary>Where to let go over a step whose top is short and ends at a gap; 0 when the top runs on.</summary>
    private float BrakeOverStep(int wall, int row)
    {
        for (int up = 1; up <= 2; up++)
        {
            if (!t.Firme(wall, row + up)) continue;
            int end = wall;
            while (end - wall < 5 && t.Firme(end + 1, row + up)) end++;
            if (end - wall >= 5 || t.Firme(end + 1, row + up)) return 0;
            return (wall + (end - wall) / 2f + 0.3f) * TonyTuning.Cell;
        }
        return 0;
    }

    /// <summary>
    /// A jump only when it lands somewhere: when the ground across is out of reach but the
    /// street goes on lower down, a player steps off the ledge instead.
    /// </summary>
    private bool LandingInReach(int x, int row)
    {
        bool below = Enumerable.Range(0, row).Any(y => t.Solid(x + 1, y) || t.Solid(x + 2, y));
        if (!below) return true;
        for (int dx = 2; dx <= 5; dx++)
            for (int ny = row + 2; ny >= Math.Max(1, row - 1); ny--)
                if (t.Firme(x + dx, ny) && LevelValidator.CanMove(t, x, row, x + dx, ny)) return true;
        return false;
    }

    /// <summary>A coconut or a stone coming down just ahead: a player waits for it to land.</summary>
    private bool Falling(Vector3 p, float feet)
    {
        foreach (var b in host.Runtime.FindObjectsOfType<tocasuelodestruye>())
        {
            var o = b.Owner;
            float d = o.Position.X - p.X;
            if (o.Tag == "coco" && d > -1.5f && d < 3 * TonyTuning.Cell && o.Position.Y > feet + TonyTuning.Height - 0.5f) return true;
        }
        return false;
    }

    /// <summary>Something that hurts, at the height of a standing Tony, reached within the lead time.</summary>
    private bool Danger(Vector3 p, float feet)
    {
        bool danger = false;
        float front = p.X + TonyTuning.Width / 2;
        host.Runtime.WalkLive(o =>
        {
            if (danger || !Hurts.Contains(o.Tag) || !o.ActiveInHierarchy) return;
            var (x0, x1, y0, y1) = Bounds(o);
            float vx = lastX.TryGetValue(o, out var lx) ? (o.Position.X - lx) * 60 : 0;
            lastX[o] = o.Position.X;
            if (x1 < p.X - TonyTuning.Width / 2 || y1 < feet + 0.3f || y0 > feet + TonyTuning.Height - 0.2f) return;
            float closing = MathF.Max(TonyTuning.RunSpeed - vx, 6f);
            float d = x0 - front;
            if (d < 26f && d / closing <= lead) danger = true;
        });
        return danger;
    }

    private static (float X0, float X1, float Y0, float Y1) Bounds(SceneObject o)
    {
        var at = o.Position;
        float x0 = at.X, x1 = at.X, y0 = at.Y, y1 = at.Y;
        foreach (var col in o.GetComponents<Collider2D>())
        {
            if (!col.IsTrigger) continue;
            var half = col switch
            {
                BoxCollider2D b => b.Size / 2,
                CircleCollider2D k => new Vector2(k.Radius, k.Radius),
                _ => Vector2.Zero,
            };
            x0 = MathF.Min(x0, at.X + col.Offset.X - half.X); x1 = MathF.Max(x1, at.X + col.Offset.X + half.X);
            y0 = MathF.Min(y0, at.Y + col.Offset.Y - half.Y); y1 = MathF.Max(y1, at.Y + col.Offset.Y + half.Y);
        }
        return (x0, x1, y0, y1);
    }
}
