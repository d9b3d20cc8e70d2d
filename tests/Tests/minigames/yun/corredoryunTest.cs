/*
 * Checks corredoryun's step and force with 200 passed in: a push of up to 200 either way gives
 * step 1 and force 200, a stronger one step 2 and 500, with the push's sign.
 */
using Xunit;

namespace TreintaDias.Tests.Minigames.Yun;

public class corredoryunTest
{
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(1f, 1, 200f)]
    [InlineData(200f, 1, 200f)]
    [InlineData(200.5f, 2, 500f)]
    [InlineData(300f, 2, 500f)]
    [InlineData(-1f, 1, -200f)]
    [InlineData(-200f, 1, -200f)]
    [InlineData(-300f, 2, -500f)]
    public void PushBecomesAWalkingOrRunningForce(float mov, int paso, float fuerza)
    {
        Assert.True(paso == corredoryun.Paso(mov, 200f), $"step for {mov}");
        Assert.True(fuerza == corredoryun.Fuerza(mov, 200f), $"force for {mov}");
    }
}
