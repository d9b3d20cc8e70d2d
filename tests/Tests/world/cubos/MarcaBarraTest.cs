/*
 * Enters the pharmacy of level 2 with a chosen sum and compares the height of the bar's tab before
 * and after four seconds: with 20000 it ends level with the object it follows, with 80000 it stays
 * where it began.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Cubos;

/// <summary>The tab beside the pharmacy's mission bar, in a real level.</summary>
public class MarcaBarraTest
{
    [Theory]
    [InlineData(20000f, true)]
    [InlineData(80000f, false)]
    public void TheTabRidesWithTheFillTopOnlyBelowSixtyFiveThousand(float dinero, bool baja)
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetFloat("dinero", dinero));
        var door = host.Get<CODIGOGBC>();
        host.Tony().Owner.Position = door.Owner.Position;
        host.Step(3);
        host.Tap("irfarm").Seconds(0.3f);
        var sigue = host.Get<copiaposiciony>();
        var marca = sigue.Owner;
        float alInicio = marca.Position.Y;
        host.Seconds(4f);
        var tope = sigue.b;
        if (baja)
        {
            // Y grows downwards here, so a tab that sank has a larger Y than at the start.
            Assert.Equal(tope.Position.Y, marca.Position.Y, 2);
            Assert.True(marca.Position.Y > alInicio + 100, "the tab sank with the emptying bar");
        }
        else Assert.Equal(alInicio, marca.Position.Y, 2);
    }
}
