/*
 * Watches scenery that moves by itself in the easy river: fish that leap between two points,
 * coconuts that fall from palms on either bank, and the goal marker that goes down and up with the
 * rounds. The fish and coconut tests step the game and look for changes of state, since the scene
 * decides when they happen. The goal test has to play the crossings, because only Tony's progress
 * changes the marker.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Trucano;

/// <summary>The life around the crossing, in the real river scenes: the leaping fish, the palms' coconuts and the goal marker.</summary>
public class VidaRioTest
{
    [Fact]
    public void AFishLeapsNowAndThenOneWayAndBackAndIsOutOfSightBetweenLeaps()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        var pez = rio.Host.Runtime.FindObjectsOfType<cambiarposi>(true).First();
        var arte = pez.Owner.GetComponent<PezArte>();
        var casa = pez.po;
        Assert.True(arte.Avance < 0, "it waits under the water, not drawn");

        var sentidos = new List<float>();
        for (int salto = 0; salto < 2; salto++)
        {
            float quieto = 0;
            // The wait is counted in frames and given up after 10 seconds, so a fish that never
            // leaps fails the next check and does not hang the test.
            while (!pez.adelante && quieto < 10f) { rio.Host.Step(); quieto += GameHost.Frame60; }
            Assert.True(pez.adelante, "a fish leaps within a few seconds");
            // The first wait is left out, because it starts with the test and not at the end of a
            // leap.
            if (salto > 0) Assert.True(quieto >= 2.9f, $"it rests under the water between leaps ({quieto:f1} s)");
            float masAlto = 0;
            while (pez.adelante) { rio.Host.Step(); masAlto = MathF.Max(masAlto, arte.Avance); }
            // The sign is 1 when the fish faces along x and -1 when it faces against it. It is
            // read after the leap, when the fish has already turned for the next one.
            sentidos.Add(MathF.Sign(Vector3.Dot(Mirada.Frente(pez.Owner), Vector3.UnitX)));
            Assert.True(masAlto > 0.9f, "it is drawn all along its leap");
            rio.Host.Step();
            Assert.True(arte.Avance < 0, "once on the point it is out of sight again");
            Assert.Equal(casa, pez.Owner.Position);
        }
        // After each leap it faces the other point, so the leaps go back and forth.
        Assert.Equal(-sentidos[0], sentidos[1]);
    }

    [Fact]
    public void ANearBankCoconutFallsOntoTheSandAndLiesThereTakingNoMoreContacts()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        // A coconut whose vuelve is false stays where it fell; those with true go back to the
        // crown and belong to the far bank.
        var cercanos = rio.Host.Runtime.FindObjectsOfType<CocoDePalma>(true).Where(c => !c.vuelve).ToList();
        Assert.NotEmpty(cercanos);
        Assert.True(rio.Host.RunUntil(() => cercanos.Any(c => c.Owner.ActiveSelf), 60f), "a near palm drops a coconut");
        var coco = cercanos.First(c => c.Owner.ActiveSelf).Owner;
        Assert.True(coco.Position.Y > 2f, "it starts in the crown");
        var caja = coco.GetComponent<BoxCollider3D>();
        Assert.True(rio.Host.RunUntil(() => !caja.Enabled, 3f), "a moment after it lands its box stops taking contacts");
        // The resting place is read only once the box is off, so it can be compared exactly five
        // seconds later.
        var suelo = coco.Position;
        Assert.InRange(suelo.Y, 0f, 0.3f);
        Assert.InRange(suelo.Z, DisenoRio.Sur - 1.4f, DisenoRio.Sur);
        rio.Host.Seconds(5f);
        Assert.True(coco.ActiveSelf, "it lies on the sand");
        Assert.Equal(suelo, coco.Position);
    }

    [Fact]
    public void FarBankCoconutsAreParkedOnLandingAndHangInTheCrownToFallAgain()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        var lejanos = rio.Host.Runtime.FindObjectsOfType<CocoDePalma>(true).Where(c => c.vuelve).ToList();
        var caidas = new Dictionary<CocoDePalma, int>();
        // Starting from false makes a coconut that is already showing at the first check count as
        // a drop.
        var visto = lejanos.ToDictionary(c => c, _ => false);
        bool llegaron = rio.Host.RunUntil(() =>
        {
            foreach (var c in lejanos)
            {
                bool ahora = c.Owner.ActiveSelf;
                if (ahora && !visto[c])
                {
                    // Each change from hidden to shown is a new drop, and it must begin exactly at
                    // the crown and not where the last one ended.
                    Assert.Equal(c.copa, c.Owner.Position);
                    caidas[c] = caidas.GetValueOrDefault(c) + 1;
                }
                // On going from shown to hidden it must be parked at height 1.
                if (!ahora && visto[c]) Assert.Equal(1f, c.Owner.Position.Y);
                visto[c] = ahora;
            }
            // More drops than coconuts means that at least one fell twice: with 3 coconuts, the
            // fourth drop proves it.
            return caidas.Values.Sum() > lejanos.Count;
        }, 150f);
        Assert.True(llegaron, $"the far palms keep dropping: {caidas.Values.Sum()} drops");
        Assert.Contains(caidas.Values, n => n >= 2);
    }

    [Fact]
    public void AReachedGoalIsTakenDownAndComesBackForTheNextCrossing()
    {
        using var rio = new RioEnMarcha(SceneNames.Trucano);
        var meta = rio.Host.FindAny("ganar1");
        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        Assert.True(meta.ActiveSelf);
        rio.CortosHasta(p => p.Z < DisenoRio.Sur);
        Assert.Equal(2f, rio.Way.contador);
        // The marker must go down on arrival, and nothing on the near bank puts it up again before
        // the next crossing out.
        Assert.False(meta.ActiveSelf, "the reached goal no longer shows");

        rio.CortosHasta(p => p.Z > DisenoRio.Norte);
        Assert.True(meta.ActiveSelf, "the far bank puts it up for the next crossing");
        // Round 2 leaves out the last stone back: a long hop from the one before clears it.
        rio.CortosHasta(p => p.Z < 4.5f);
        // The short hops end on the stone before the missing r20, where another short one would
        // sink him. The long hop reaches the bank and the goal, which takes the count from 2 to 3.
        Assert.True(rio.Saltar(true));
        Assert.Equal(3f, rio.Way.contador);
        Assert.False(rio.Perdio);
    }
}
