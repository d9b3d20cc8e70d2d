/*
 * Opens the race through YunCarrera and judges it by animator parameters and script flags, not by
 * pictures. Poner drops runners or a chaser at a spot, while the Vertical2 and Horizontal2 axes
 * make runner 2 move by itself, so both placement and real running are covered.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Yun;

/// <summary>The race board over the finish, the runners' crouched start and the finish line's watch for a chaser.</summary>
public class YunTableroTests
{
    private static int Tablero(GameHost host) => host.Find("tablero").GetComponent<Animator>().GetInteger("p");

    /// <summary>
    /// With both runners in the same stretch the board shows 1, 2 or 3. Runners in neighbouring
    /// stretches give 2, and one in the first with one in the last gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.8f, 1)]
    [InlineData(15f, 15f, 2)]
    [InlineData(26f, 26f, 3)]
    [InlineData(0.8f, 15f, 2)]
    [InlineData(15f, 26f, 2)]
    [InlineData(0.8f, 26f, 0)]
    public void The_board_lights_the_stretch_of_the_race(float z1, float z2, int p)
    {
        using var host = YunCarrera.Abrir();
        YunCarrera.Poner(host, "jugador1", -3, z1);
        YunCarrera.Poner(host, "jugador2", 3, z2);
        Assert.Equal(p, Tablero(host));
    }

    [Fact]
    public void Running_up_the_yard_moves_the_board_on()
    {
        using var host = YunCarrera.Abrir();
        host.Axis("Vertical2", 1);
        Assert.True(host.RunUntil(() => host.Find("jugador2").Position.Z > 12, 6), "runner 2 stayed at " + host.Find("jugador2").Position.Z);
        host.Step(2);
        Assert.Equal(2, Tablero(host));
    }

    [Fact]
    public void A_diagonal_start_crouches_the_runner_and_its_pose_event_lets_it_know()
    {
        using var host = YunCarrera.Abrir();
        var anim = host.Find("jugador2").GetComponent<Animator>();
        Assert.True(anim.GetBool("plop"));
        // The diagonal push clears plop within three frames. The crouch passes 0.5 during the next
        // 0.15 s, and 0.25 s later the pose is over, with plop set again and agachado back at 0.
        host.Axis("Vertical2", 1).Axis("Horizontal2", 1).Step(3);
        Assert.False(anim.GetBool("plop"));
        host.Seconds(0.15f);
        Assert.True(anim.GetFloat("agachado") > 0.5f, "crouch " + anim.GetFloat("agachado"));
        host.Seconds(0.25f);
        Assert.True(anim.GetBool("plop"), "the pose's event reached the runner");
        Assert.Equal(0, anim.GetFloat("agachado"));
    }

    [Fact]
    public void The_finish_line_notes_a_chaser_getting_there()
    {
        using var host = YunCarrera.Abrir();
        var meta = host.Get<llegada>();
        // The flag works in reverse: true until the chaser arrives.
        Assert.True(meta.nollegada);
        YunCarrera.Poner(host, "seguidor2", 3, 30.5f);
        Assert.False(meta.nollegada);
    }
}
