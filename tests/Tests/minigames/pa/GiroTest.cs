/*
 * Checks the two moves a runner is steered with, on a bare SceneObject and with no scene loaded:
 * `Mirar` turns it towards a point and `Avanzar` then moves it the way it faces. Height plays no
 * part in the turn.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Pa;

public class GiroTest
{
    [Theory]
    [InlineData(0f, 5f, 0f)]
    [InlineData(5f, 0f, 90f)]
    [InlineData(0f, -5f, 180f)]
    [InlineData(-5f, 0f, -90f)]
    public void ARunnerTurnsOnlyAboutItsVerticalAxisAndStepsThatWay(float dx, float dz, float yaw)
    {
        var o = new SceneObject("corredor") { LocalPosition = new Vector3(1, 0, 1), LocalRotation = new Vector3(0, 33, 0) };
        // The target is higher up: the runner still looks level.
        Giro.Mirar(o, new Vector3(1 + dx, 3, 1 + dz));
        Assert.Equal(yaw, o.LocalRotation.Y, 3);
        Assert.Equal(0f, o.LocalRotation.X);

        Giro.Avanzar(o, 2f);
        // For dx 5 and dz 0 the yaw is 90, and a step of 2 from (1, 0, 1) ends at (3, 0, 1).
        var esperado = new Vector3(1, 0, 1) + Vector3.Normalize(new Vector3(dx, 0, dz)) * 2f;
        Assert.True(Vector3.Distance(esperado, o.LocalPosition) < 1e-4f, $"to ({dx},{dz}) ended at {o.LocalPosition}");
    }

    [Fact]
    public void LookingAtItsOwnPlaceLeavesTheRunnerAsItWas()
    {
        var o = new SceneObject("corredor") { LocalRotation = new Vector3(0, 40, 0) };
        // The target is straight above, so it gives no level direction and the old yaw must stay.
        Giro.Mirar(o, new Vector3(0, 2, 0));
        Assert.Equal(40f, o.LocalRotation.Y);
    }
}
