/*
 * Follows the coloured cubes from counting to finding: Contar adds to the store key of the cube's
 * colour and sets "cubosm" once all five colours are in. The first tests call it on bare cubes,
 * later ones let Tony touch the cube placed in a level, and the last checks the level header that
 * names the colour.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Cubos;

public class CubosTest
{
    private static CUBOMAGICO Cubo(string color)
    {
        var c = new CUBOMAGICO();
        c.PonerColor(color);
        return c;
    }

    [Fact]
    public void TheFifthColourSetsCubosmAndARepeatOnlyAddsToItsColour()
    {
        using var host = new GameHost(SceneCatalog.Create());
        var orden = new[] { "amarillo", "rojo", "verde", "rosa" };
        foreach (var c in orden)
        {
            Cubo(c).Contar();
            Assert.Equal(0f, PrefStore.GetFloat("cubosm", 0));
        }
        // A second yellow is the fifth cube but not the fifth colour, so only blue, which comes
        // next, sets "cubosm".
        Cubo("amarillo").Contar();
        Assert.Equal(2f, PrefStore.GetFloat("cuboa", 0));
        Cubo("azul").Contar();
        Assert.Equal(1f, PrefStore.GetFloat("cubosm", 0));
        Assert.Equal(new[] { 2f, 1f, 1f, 1f, 1f }, StoreKeys.Cubos.Select(k => PrefStore.GetFloat(k, 0)).ToArray());
    }

    [Fact]
    public void TheFirstFlagSetChoosesTheKeyAndACubeWithNoneCountsNothing()
    {
        using var host = new GameHost(SceneCatalog.Create());
        // With red and blue both set only red counts, and the cube with no flag adds nothing.
        new CUBOMAGICO { rojo = true, azul = true }.Contar();
        new CUBOMAGICO().Contar();
        Assert.Equal(new[] { 0f, 1f, 0f, 0f, 0f }, StoreKeys.Cubos.Select(k => PrefStore.GetFloat(k, 0)).ToArray());
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 1)]
    [InlineData(8, 2)]
    [InlineData(11, 3)]
    [InlineData(14, 4)]
    public void EachColourIsHiddenInItsLevelAndTonyTakesIt(int nivel, int color)
    {
        using var host = LevelHost.Open(nivel);
        var cubo = host.Get<CUBOMAGICO>();
        Assert.Equal(color, cubo.Indice());
        // Puts Tony on the cube and lets the frames find the contact, instead of calling the
        // trigger.
        host.Tony().Owner.Position = cubo.Owner.Position;
        host.Step(3);
        Assert.Equal(1f, PrefStore.GetFloat(StoreKeys.Cubos[color], 0));
        Assert.True(cubo.Owner.Destroyed);
        Assert.True(host.Runtime.Audio.WasPlayed("logro"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("cubo: morado\n", false)]
    [InlineData("cubo: verde\n", true)]
    public void ACubeNeedsAHeaderNamingItsColour(string header, bool ok)
    {
        var t = LevelTemplate.Parse("prueba", header + "---\nS..Q...P\n########\n");
        var faults = LevelValidator.Check(t);
        // Looks only at faults that mention "cubo", so other complaints about this tiny map do not
        // matter; "morado" is refused and "verde" accepted.
        Assert.Equal(ok, !faults.Any(f => f.Contains("cubo")));
    }
}
