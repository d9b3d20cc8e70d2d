/*
 * Places each follower and its target in an Arena, steps the game and compares positions. The
 * cases live in a dictionary from a sentence to an action; the theory receives only the sentence
 * and looks the action up, so a new case is one new entry. Most cases move the target between two
 * steps to show which coordinates are followed and which are kept.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The followers: where each one puts itself relative to its target.</summary>
public class FollowersTests
{
    /// <summary>
    /// Three different non-zero coordinates, so that a swapped or forgotten axis shows in the
    /// result.
    /// </summary>
    private static readonly Vector3 Lejos = new(10, 6, 3);

    private static readonly Dictionary<string, Action<Arena>> Casos = new()
    {
        ["buscar hovers two over Tony when no target is set"] = a =>
        {
            var tony = a.Objeto("Tony", Lejos, "Player");
            var b = a.Con(new buscar(), new Vector3(0, 0, -1));
            a.Host.Step(2);
            Assert.Same(tony, b.respawn);
            // Tony's x of 10, his height of 6 plus 2, and the follower's own depth of -1.
            Assert.Equal(new Vector3(10, 8, -1), b.Owner.Position);
        },
        ["seguidoraditable keeps Tony's x at its own height"] = a =>
        {
            var tony = a.Objeto("Tony", Lejos);
            var s = a.Con(new seguidoraditable { playe = tony }, new Vector3(0, 1, 0.4f));
            a.Host.Step();
            // Height and depth change as well as x, to show that only x is taken over.
            tony.Position = new Vector3(25, 14, 0);
            a.Host.Step();
            Assert.Equal(new Vector3(25, 1, 0.4f), s.Owner.Position);
        },
        ["seguir steps two ahead only at the start and when asked"] = a =>
        {
            var tony = a.Objeto("Tony", Lejos);
            var s = a.Con(new seguir { playe = tony }, new Vector3(0, 1, 0));
            a.Host.Step();
            Assert.Equal(12, s.Owner.Position.X, 3);
            // Tony moves 20 on, yet the follower stays at 10 + 2 until s() is called, which puts
            // it at 30 + 2.
            tony.Position = new Vector3(30, 6, 0);
            a.Host.Step();
            Assert.Equal(12, s.Owner.Position.X, 3);
            s.s();
            Assert.Equal(32, s.Owner.Position.X, 3);
        },
        ["seguirobjeto and sigueplayer sit on their targets"] = a =>
        {
            var tony = a.Objeto("Tony", Lejos);
            var o = a.Con(new seguirobjeto { objeto = tony });
            var p = a.Con(new sigueplayer { player = tony });
            a.Host.Step();
            Assert.Equal(Lejos, o.Owner.Position);
            Assert.Equal(Lejos, p.Owner.Position);
        },
        ["posicion keeps its start height"] = a =>
        {
            var padre = a.Objeto("padre");
            var hijo = padre.CreateChild("hijo");
            hijo.LocalPosition = new Vector3(0, 3, 0);
            hijo.Add(new posicion());
            // This first step comes before the parent moves so that the start height of 3 is
            // noted. Without the script the child would ride up to 10 + 3.
            a.Host.Step();
            padre.Position = new Vector3(4, 10, 0);
            a.Host.Step();
            Assert.Equal(new Vector3(4, 3, 0), hijo.Position);
        },
        ["copiaposiciony rides with the bar until the money reaches 65000"] = a =>
        {
            var tope = a.Objeto("tope", new Vector3(0, 7, 0));
            var barra = a.Con(new mision1 { n = 60000 });
            var c = a.Con(new copiaposiciony { b = tope, m1 = barra }, new Vector3(2, 0, 0));
            PrefStore.SetFloat("dinero", 1000);
            a.Host.Step();
            Assert.Equal(7, c.Owner.Position.Y);
            // Money and bar change before the same step, so a copy still riding would land on 9.
            PrefStore.SetFloat("dinero", 65000);
            tope.Position = new Vector3(0, 9, 0);
            a.Host.Step();
            Assert.Equal(7, c.Owner.Position.Y);
        },
        ["rotacionhaciaobjecto points its side at its object"] = a =>
        {
            var o = a.Objeto("lampara", new Vector3(5, 5, 0));
            var r = a.Con(new rotacionhaciaobjecto { objeto = o });
            a.Host.Step();
            // From the origin to (5, 5) is equal parts right and up, which gives 45 degrees.
            Assert.Equal(45, r.Owner.LocalRotation.Z, 2);
        },
    };

    public static TheoryData<string> Nombres() => new(Casos.Keys);

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Each_follower_does_what_its_row_says(string caso)
    {
        using var a = new Arena();
        Casos[caso](a);
    }
}
