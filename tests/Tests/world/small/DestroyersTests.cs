/*
 * Attaches one remover or hider at a time to an Arena object, fires contacts by tag and checks
 * whether its target is destroyed, hidden or left alone. Destroyed and ActiveSelf are kept apart:
 * some scripts end their object, others only switch one off. Scripts that act in their frame
 * update, such as the name check and the points board, need a Step before the result is read.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The destroyers and removers: what takes each one away, and what does not.</summary>
public class DestroyersTests
{
    /// <summary>
    /// Each row is a script, the tag that touches it and whether it must go. Scripts are given by
    /// name, so the test builds a fresh one for each row.
    /// </summary>
    public static TheoryData<string, string, bool> Contactos() => new()
    {
        { "destruirplayer", "Player", true }, { "destruirplayer", "cabezap", false },
        { "destruye", "destroy", true }, { "destruye", "Player", false },
        { "destruyeif", "bala", true }, { "destruyeif", "Player", false },
        { "dest1000", "Player", true }, { "dest1000", "cabezap", true }, { "dest1000", "destroy", false },
    };

    [Theory]
    [MemberData(nameof(Contactos))]
    public void Each_remover_goes_at_its_own_tags_only(string clase, string tag, bool va)
    {
        using var a = new Arena();
        // A class added to Contactos needs an arm of its own here, because any name not listed is
        // built as dest1000.
        GameScript s = clase switch
        {
            "destruirplayer" => new destruirplayer(),
            "destruye" => new destruye(),
            "destruyeif" => new destruyeif { tagg = "bala" },
            _ => new dest1000(),
        };
        a.Con(s);
        s.Enter(tag);
        Assert.Equal(va, s.Owner.Destroyed);
    }

    [Fact]
    public void A_yard_piece_is_put_away_at_a_destroy_zone()
    {
        using var a = new Arena();
        var e = a.Con(new eliminadorcosita());
        // Uses the 3D contact, and the piece must be switched off, not destroyed.
        e.Enter3D("Player");
        Assert.True(e.Owner.ActiveSelf);
        e.Enter3D("destroy");
        Assert.False(e.Owner.ActiveSelf);
    }

    [Fact]
    public void Walking_out_of_ultimo_puts_its_object_away()
    {
        using var a = new Arena();
        var ob = a.Objeto("letrero");
        var u = a.Con(new ultimo { ob = ob });
        u.Enter("Player");
        // Another tag leaving must not count, even while Tony is inside.
        u.Exit("enemy");
        Assert.True(ob.ActiveSelf);
        u.Exit("Player");
        Assert.False(ob.ActiveSelf);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Tony", false)]
    [InlineData("tonyd26", true)]
    public void The_developer_tool_shows_only_for_the_developer_name(string nombre, bool visible)
    {
        using var a = new Arena();
        PrefStore.SetString("nombre", nombre);
        var yo = a.Objeto("herramienta");
        a.Con(new quitarautomatico { yo = yo });
        a.Host.Step();
        Assert.Equal(visible, yo.ActiveSelf);
    }

    [Fact]
    public void The_end_marker_lights_the_points_board_with_the_points()
    {
        using var a = new Arena();
        var rt = a.Objeto("puntos").Add(new Text { Value = "-" });
        var tablero = a.Con(new PUNTOSDOMINICANLEVEL { rt = rt });
        var eli = a.Objeto("fin");
        eli.Hide();
        var fin = a.Con(new eliminatodo { eli = eli, o = tablero });
        // The points are saved before the first step, so the "-" that remains shows the board
        // waiting for the marker and not for a value.
        PrefStore.SetFloat("niveld", 1250);
        a.Host.Step();
        Assert.Equal("-", rt.Value);
        fin.Enter("Player");
        a.Host.Step();
        Assert.True(eli.ActiveSelf);
        Assert.Equal("1250", rt.Value);
    }
}
