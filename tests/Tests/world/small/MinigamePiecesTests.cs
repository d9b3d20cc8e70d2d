/*
 * Checks the small behaviours of the mini-game scenes by building them in a bare Arena, feeding
 * them contacts by tag and reading the fields, flags and animator values that result. Casos maps a
 * sentence to the code that proves it; Nombres hands the sentences to the theory, which looks the
 * code up again and runs it in a fresh Arena. Where a behaviour reports to a partner, the partner
 * goes in through a public field first and the check reads the partner. The board's number rule
 * and the runners' animation steps are tested outside the table.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The small pieces used inside mini-game scenes.</summary>
public class MinigamePiecesTests
{
    private static readonly Dictionary<string, Action<Arena>> Casos = new()
    {
        ["tedigoquiensoy names its face to the reel at the stopper"] = a =>
        {
            var reel = a.Con(new tragaperras1());
            var cara = a.Con(new tedigoquiensoy { i = 7, traga = reel });
            cara.Enter3D("suelo");
            Assert.Equal(19, reel.i);
            cara.Enter3D("parador");
            Assert.Equal(6, reel.i);
        },
        ["desctador tells the board which zone each player is in"] = a =>
        {
            // Touching "d2" alone leaves the zones at 1 and 3, two apart, which the board shows as
            // 0. Once "d1" arrives too, both are in zone 3 and it shows 3. The animator is read
            // after a step because the board passes its number on while the game runs.
            var d = a.Con(new gestorddd { anim = a.Objeto("tablero").Add(new Animator()) });
            var z = a.Con(new desctador { d = d, zona = 3 });
            z.Enter3D("d2");
            Assert.Equal((1, 3), (d.pj1, d.pj2));
            a.Host.Step();
            Assert.Equal(0, d.anim.GetInteger("p"));
            z.Enter3D("d1");
            a.Host.Step();
            Assert.Equal(3, d.anim.GetInteger("p"));
        },
        ["elimina, ganador, perder and llegada show and hide their notices"] = a =>
        {
            var ganar = a.Objeto("ganar");
            a.Con(new elimina { ganar = ganar }).Enter3D("Player");
            Assert.False(ganar.ActiveSelf);
            var (p, pn) = (a.Objeto("perder"), a.Objeto("perderns"));
            var g = a.Con(new ganador { perder = p, perderns = pn });
            g.Enter3D("Player");
            Assert.True(p.ActiveSelf);
            g.Enter3D("destroy");
            Assert.False(p.ActiveSelf || pn.ActiveSelf);
            var msj = a.Objeto("mensaje");
            msj.Hide();
            a.Con(new perder { perdermensaje = msj }).Enter3D("destroy");
            Assert.True(msj.ActiveSelf);
            var l = a.Con(new llegada());
            l.Enter3D("Player");
            Assert.True(l.nollegada);
            l.Enter3D("enemy");
            Assert.False(l.nollegada);
        },
        ["dectectajugador lets the court camera follow while the kid is inside"] = a =>
        {
            var cam = a.Con(new movimientocamara());
            var d = a.Con(new dectectajugador { mov = cam });
            d.Enter3D("enemy");
            Assert.False(cam.sigue);
            d.Enter3D("Player");
            Assert.True(cam.sigue);
            d.Exit3D("Player");
            Assert.False(cam.sigue);
        },
        ["cambiarposi walks at its target when told, and turns to the next point on one"] = a =>
        {
            // The target lies straight ahead, so the heading is 0 and the first step must not move
            // it before di() is called. Speed counts per step here: 30 steps of 0.1 make 3.
            var meta = a.Objeto("meta", new Vector3(0, 0, 10));
            var otra = a.Objeto("otra", new Vector3(10, 0, 10));
            var c = a.Con(new cambiarposi { objetivo = meta, velocidad = 0.1f });
            a.Host.Step();
            Assert.Equal(0, c.Owner.LocalRotation.Y, 2);
            c.di();
            a.Host.Step(30);
            Assert.Equal(3, c.Owner.Position.Z, 1);
            var contacto = Toque3D.Con("arriba", new siguientepunto { siguiente = otra });
            c.OnTriggerEnter(contacto);
            Assert.False(c.adelante);
            Assert.Same(otra, c.objetivo);
            // From (0, 0, 3) to the new target at (10, 0, 10) is 10 across and 7 ahead, a heading
            // of about 55°.
            Assert.Equal(MathF.Atan2(10, 7) * 180 / MathF.PI, c.Owner.LocalRotation.Y, 1);
            a.Host.Step();
            Assert.Equal(Vector3.Zero, c.Owner.Position);
        },
    };

    public static TheoryData<string> Nombres() => new(Casos.Keys);

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Each_minigame_piece_does_what_its_row_says(string caso)
    {
        using var a = new Arena();
        Casos[caso](a);
    }

    /// <summary>
    /// Equal zones show their own number, neighbours show 2 whichever player is in front, and zones
    /// 1 and 3 together show 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(3, 3, 3)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 2, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(1, 3, 0)]
    [InlineData(3, 1, 0)]
    public void The_race_board_shows_the_shared_zone_or_who_is_a_zone_ahead(int pj1, int pj2, int p)
    {
        Assert.Equal(p, gestorddd.Numero(pj1, pj2));
    }

    [Fact]
    public void The_runners_animation_steps_reach_their_runners()
    {
        using var a = new Arena();
        var anim1 = a.Objeto("anim1").Add(new Animator());
        var r1 = a.Con(new player1 { anim = anim1 });
        a.Con(new evento { c = r1 }).eventos();
        Assert.True(anim1.GetBool("plop"));
        var anim2 = a.Objeto("anim2").Add(new Animator());
        var r2 = a.Con(new player2 { anim = anim2 });
        a.Con(new evento2 { c = r2 }).eventos();
        Assert.True(anim2.GetBool("plop"));
    }
}
