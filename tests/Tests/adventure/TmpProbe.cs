/*
 * Runs a SightBot through one level and writes a trace of Tony near a chosen column, then the
 * outcome and the losses, to /tmp/probe.txt; nothing is asserted.
 */
using Xunit;
namespace TreintaDias.Tests.Adventure;
public class TmpProbe
{
    [Fact]
    public void Probe()
    {
        int nivel = int.Parse(Environment.GetEnvironmentVariable("PROBE_N") ?? "6");
        int c0 = int.Parse(Environment.GetEnvironmentVariable("PROBE_C") ?? "24");
        using var host = LevelHost.Open(nivel);
        var bot = new SightBot(host, 1);
        var c = host.Tony();
        var lines = new List<string>();
        // X is divided by 4 before the filter, so c0 = 24 keeps X between 84 and 120.
        bot.Trace = () => { var p = c.Owner.Position; if (p.X / 4 > c0 - 3 && p.X / 4 < c0 + 6) lines.Add($"{p.X / 4:F2} {(p.Y - 2.2f) / 4:F2} suel {c.suel} v {c.r.Velocity.X:F1},{c.r.Velocity.Y:F1} vidas {c.vidas} h {c.h} paus {c.paus}"); };
        var o = bot.Run();
        lines.Add(o + " " + string.Join(",", bot.Losses));
        File.WriteAllLines("/tmp/probe.txt", lines);
    }
}
