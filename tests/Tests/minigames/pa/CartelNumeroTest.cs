using TreintaDias.Tests.Engine;
using Xunit;

namespace TreintaDias.Tests.Minigames.Pa;

/// <summary>What the NÚMERO box shows the player through a point.</summary>
public class CartelNumeroTest
{
    /// <summary>The texts drawn inside the box, top to bottom.</summary>
    static string[] EnElCartel(PaPartida p)
    {
        var frame = DrawnFrame.Of(p.Host);
        var caja = frame.TextBox("NÚMERO");
        return frame.Ops.Where(o => o.Text != null && o.Text != "NÚMERO" && Math.Abs(o.Box.X + o.Box.Width / 2 - (caja.X + caja.Width / 2)) < 40
            && o.Box.Top > caja.Top && o.Box.Top < caja.Bottom + 80).Select(o => o.Text).Distinct().ToArray();
    }

    [Fact]
    public void The_box_waits_with_a_question_mark_shows_the_number_called_and_waits_again_after_the_point()
    {
        // Dice: the wait, the head start, then the number 4.
        using var p = new PaPartida(null, 2, 4, 2, 4);
        p.Host.Step(5);
        Assert.Equal(["?"], EnElCartel(p));

        Assert.True(p.EsperarLlamada());
        p.Host.Step();
        var llamado = p.Gestor.textonumero.Value;
        Assert.Equal([llamado], EnElCartel(p));

        p.Host.Tap(llamado == "2" ? "b3" : "b2");
        p.Host.Step();
        Assert.Equal(["?"], EnElCartel(p));
    }
}
