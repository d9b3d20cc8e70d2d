using TreintaDias.Platform;

namespace TreintaDias.Tests.Adventure;

/// <summary>
/// Plays a level through the real physics the way a player with the keyboard would: holds
/// right, and presses jump when the street ahead drops away or a step rises in front.
/// </summary>
public sealed class RunBot
{
    private readonly GameHost host;
    private readonly LevelTemplate t;
    private int sinceJump;

    public RunBot(GameHost host)
    {
        this.host = host;
        t = LoaderSystem.system.Cargado.Template;
    }

    /// <summary>Runs until the condition holds or the time runs out; true when it held.</summary>
    public bool RunUntil(Func<bool> done, float seconds)
    {
        host.Action("right", true);
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            if (done()) { host.Action("right", false).Action("jump", false); return true; }
            Tick();
        }
        host.Action("right", false);
        return done();
    }

    private void Tick()
    {
        if (Pelea()) return;
        host.Action("left", false).Action("shoot", false);
        var c = host.Tony();
        var p = c.Owner.Position;
        bool jump = c.suel && sinceJump > 12 && NeedsJump(p.X, p.Y - TonyTuning.Height / 2);
        // A prompt freezes Tony: let go of the key and press it again, as a player would.
        bool repress = c.h == 0 && c.paus == 1 && c.animacion && c.vidas > 0;
        host.Action("jump", jump);
        if (repress) host.Action("right", false).Step().Action("right", true);
        host.Step();
        sinceJump = jump ? 0 : sinceJump + 1;
    }

    /// <summary>
    /// In the magnate's fight the bot stands where it came in and shoots, jumping the sacks he
    /// rolls and stepping out from under his net's shadow, as a player would.
    /// </summary>
    private bool Pelea()
    {
        var arena = LoaderSystem.system.Cargado?.Arena;
        if (arena == null || arena.una || arena.b == null || arena.b.Owner.Destroyed || arena.b.v <= 0) return false;
        var c = host.Tony();
        float x = c.Owner.Position.X;
        var saco = arena.b.anim2.Owner.Find("golpe");
        var sombra = arena.b.anim3.Owner.Find("sombra");
        bool cerca = saco.ActiveInHierarchy && saco.Position.X - x is > 0 and < 9;
        bool debajo = sombra.ActiveInHierarchy && MathF.Abs(sombra.Position.X - x) < 4;
        host.Action("jump", cerca && c.suel);
        host.Action("left", debajo);
        host.Action("right", !debajo && c.guardah < 0);
        host.Action("shoot", disparos++ % 15 == 0);
        host.Step();
        return true;
    }

    private int disparos;

    private bool NeedsJump(float x, float feet)
    {
        int row = (int)MathF.Round(feet / TonyTuning.Cell);
        int Col(float dx) => (int)MathF.Floor((x + dx) / TonyTuning.Cell);
        bool gap = !t.Solid(Col(2.2f), row - 1) && !t.Solid(Col(2.2f), row - 2);
        bool wall = t.Solid(Col(2.6f), row) || t.Solid(Col(4.5f), row);
        return gap || wall;
    }
}
