/*
 * Follows one coconut of the running river scene from the middle of the water to the end line,
 * stepping the game until each condition holds or its time runs out.
 */
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

/// <summary>The coconuts the current carries past the crossing, in the real river scene.</summary>
public class CocosRioTest
{
    [Fact]
    public void ACoconutDriftsAcrossTheRiverAndIsPutAwayPastItsFarEdge()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        var coco = rio.Host.FindAny("coco1");
        Assert.True(rio.Host.RunUntil(() => coco.Position.X > -2 && coco.Position.X < 2, 5f), "the first coconut reaches the middle of the river");
        Assert.True(coco.ActiveSelf);
        float z = coco.Position.Z;
        Assert.True(z > 0 && z < 20, $"it floats on the water (z {z})");
        Assert.True(rio.Host.RunUntil(() => !coco.ActiveSelf, 4f), "the line past the far edge puts it away");
        // The coconut's middle need not be exactly on the line when it goes, so a band from 1.5
        // before to 1 past it is accepted.
        Assert.InRange(coco.Position.X, CocosRio.Salida - 1.5f, CocosRio.Salida + 1f);
        var siguiente = rio.Host.FindAny("coco2");
        Assert.True(siguiente.ActiveSelf && siguiente.Position.X < CocosRio.Salida, "the next one is still on its way");
    }
}
