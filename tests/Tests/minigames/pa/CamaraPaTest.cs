/*
 * Checks when the court's camera leaves its rest to follow the called kid and when it returns.
 * Both tests play the same scripted race through PaPartida and read the camera's `sigue` flag and
 * position. In one the rival's point ends the chase; in the other the kid is moved by hand, so the
 * chase ends with the race still on.
 */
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

    [Fact]
    public void Once_the_called_kid_is_back_home_the_camera_lets_him_go_even_while_the_race_is_on()
    {
        using var p = new PaPartida(null, 1, 5, 1, 5);
        var cam = p.Gestor.camara;
        Assert.True(p.EsperarLlamada());
        var kid = p.Nuestro(5).Owner;
        var casa = kid.Position;
        // Changing Z alone takes the kid off his line while keeping him in his own lane.
        kid.Position = casa with { Z = 0 };
        p.Host.Step(2);
        Assert.True(cam.sigue, "the camera follows the kid out on the field");
        kid.Position = casa;
        p.Host.Step(2);
        Assert.False(cam.sigue, "the kid is home: the camera goes back to its rest");
        // With no point on either side, the kid's return is what released the camera, not the end
        // of the turn.
        Assert.Equal(0, p.Gestor.puntosA + p.Gestor.puntosB);
    }
}
