using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Adventure;

/// <summary>While a panel covers the level, keys and pads do not reach Tony.</summary>
public class PanelsHoldTonyTests
{
    /// <summary>Brings up the panel the way play does and returns it.</summary>
    private static SceneObject Raise(GameHost host, string panel)
    {
        var c = host.Tony();
        switch (panel)
        {
            case "perdermensaje":
                PrefStore.SetFloat("vidas", 1);
                host.Step();
                c.Enter("destructor");
                host.Seconds(3f);
                return c.perdermensaje;
            case "preguntas":
                c.Enter("poli");
                host.Seconds(3.1f);
                return c.preguntas;
            default:
                c.Enter("poli");
                host.Seconds(3.1f);
                host.Answer(right: true);
                host.Seconds(1.5f);
                return c.minimenu;
        }
    }

    /// <summary>Where Tony is two and a half seconds after the panel came up, with or without keys pressed.</summary>
    private static System.Numerics.Vector3 After(string panel, bool keys)
    {
        using var host = LevelHost.Open(2);
        host.Seconds(3.5f); // past the short shield Tony gets as the level is placed
        Assert.True(Raise(host, panel).ActiveInHierarchy, panel + " is up");
        if (keys) host.Action("left", true).Axis("Horizontal", -1);
        host.Seconds(1f);
        if (keys) host.Action("left", false).Axis("Horizontal", 0).Action("jump", true);
        host.Step(2);
        if (keys) host.Action("jump", false);
        host.Seconds(1.5f);
        return host.Pos();
    }

    [Theory]
    [InlineData("perdermensaje")]
    [InlineData("preguntas")]
    [InlineData("minimenu")]
    public void Keys_and_pad_do_not_move_tony_behind_the_panel(string panel)
    {
        var still = After(panel, keys: false);
        var pressed = After(panel, keys: true);

        Assert.InRange(pressed.X, still.X - 0.5f, still.X + 0.5f);
        Assert.InRange(pressed.Y, still.Y - 0.5f, still.Y + 0.5f);
    }
}
