using Xunit;

namespace TreintaDias.Tests.Minigames.Pa;

/// <summary>The court's camera during a race and between races.</summary>
public class CamaraPaTest
{
    [Fact]
    public void The_camera_eases_over_to_the_called_kid_and_back_to_its_rest_after_the_point()
    {
        // Head start 1 s, number 5 called: the player's kid 5 runs in the rightmost lane.
        using var p = new PaPartida(null, 1, 5, 1, 5);
        var cam = p.Gestor.camara;
        var reposo = cam.Owner.Position;
        Assert.True(p.EsperarLlamada());
        p.Host.Seconds(1.5f);
        Assert.True(cam.sigue);
        Assert.True(cam.Owner.Position.X > reposo.X + 2, $"the camera stayed at {cam.Owner.Position}");
        Assert.True(cam.Owner.Position.Y < reposo.Y, "the camera did not come in over the race");
        Assert.True(p.Host.RunUntil(() => p.Gestor.puntosB == 1, 10f), "the rival never scored");
        p.Host.Seconds(2f);
        Assert.False(cam.sigue);
        Assert.Equal(reposo.X, cam.Owner.Position.X, 1);
        Assert.Equal(reposo.Y, cam.Owner.Position.Y, 1);
    }
}
