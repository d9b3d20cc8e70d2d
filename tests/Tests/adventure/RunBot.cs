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

    private bool NeedsJump(float x, float feet)
    {
        int row = (int)MathF.Round(feet / TonyTuning.Cell);
        int Col(float dx) => (int)MathF.Floor((x + dx) / TonyTuning.Cell);
        bool gap = !t.Solid(Col(2.2f), row - 1) && !t.Solid(Col(2.2f), row - 2);
        bool wall = t.Solid(Col(2.6f), row) || t.Solid(Col(4.5f), row);
        return gap || wall;
    }
}
