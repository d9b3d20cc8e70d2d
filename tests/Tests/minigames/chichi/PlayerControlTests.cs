/*
 * Drives one PlayerControl in a bare scene built by ExtrasStage, with a body that has no gravity,
 * so any vertical speed comes from the script. Roller builds the scene and hands back the script,
 * and Swipe plays a whole touch through the host's input. Some tests go through input, while
 * others call the script's public methods directly and then step the host. A dash is recognised by
 * speed 50, and the speed drawn afterwards is fixed at 7 so that it can be checked.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.minigames.extras.ExtrasStage;

namespace TreintaDias.Tests.minigames.extras;

/// <summary>The swipe-steered roller: swipes, keys, dashes and the roll buttons.</summary>
public class PlayerControlTests
{
    private static GameHost Roller(out PlayerControl pc, bool facingRight = true)
    {
        // A lambda cannot capture an out parameter, so the build callback fills this local and pc
        // is set from it once Host has returned.
        PlayerControl made = null;
        var host = Host(scene =>
        {
            var o = scene.Create("roller");
            o.Add(new Body2D { GravityScale = 0 });
            o.Add(new CircleCollider2D { Radius = 1 });
            // The fixed draw of 7 differs from the dash speed of 50, so the two states can be told
            // apart. Swipe tests depend on the limits set here: 0.5 seconds and 60 pixels.
            made = o.Add(new PlayerControl { jumpHeight = 600, maxSwipeTime = 0.5f, minSwipeDistance = 60, sorteo = () => 7 });
        });
        pc = made;
        // The two values must change together: dir is 1 when facing right and -1 when facing left,
        // and the swipe test checks both.
        if (!facingRight) { pc.facingRight = false; pc.dir = -1; }
        return host;
    }

    /// <summary>A touch from one point to another, <paramref name="frames"/> frames long.</summary>
    private static void Swipe(GameHost host, Vector2 from, Vector2 to, int frames = 1)
    {
        // The pointer rests at the start point for the given number of frames and is released at
        // the end point with no moves between, so frames sets how long the touch lasts and the two
        // points set its length.
        host.Input.SetPointer(from, true);
        host.Step(frames);
        host.Input.SetPointer(to, false);
        host.Step();
    }

    /// <summary>
    /// A horizontal swipe starts a dash only when it turns the roller, so swiping right while
    /// already facing right is logged but leaves the speed alone. The longer axis decides the kind:
    /// (30, -200) is vertical despite its sideways part. The last row travels 40 pixels, under the
    /// minimum of 60, so nothing is logged and nothing changes.
    /// </summary>
    public static IEnumerable<object[]> Swipes => new List<object[]>
    {
        // facing right at the start, swipe (canvas pixels, y down), facing right after, log line, dash started
        new object[] { true, new Vector2(200, 0), true, "horizontal swipe", false },
        new object[] { false, new Vector2(200, 0), true, "horizontal swipe", true },
        new object[] { true, new Vector2(-200, 0), false, "horizontal swipe", true },
        new object[] { false, new Vector2(-200, 0), false, "horizontal swipe", false },
        new object[] { true, new Vector2(30, -200), true, "vertical swipe", true },
        new object[] { true, new Vector2(0, 200), true, "vertical swipe", true },
        new object[] { true, new Vector2(40, 0), true, null, false },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_quick_long_swipe_turns_or_throws_the_roller(bool antes, Vector2 delta, bool despues, string log, bool dash)
    {
        using var host = Roller(out var pc, antes);
        var from = new Vector2(360, 640);
        Swipe(host, from, from + delta);

        string caso = $"swipe {delta} facing {(antes ? "right" : "left")}";
        Assert.True(despues == pc.facingRight, caso);
        Assert.True((despues ? 1 : -1) == pc.dir, caso);
        if (log == null) Assert.DoesNotContain(host.LogLines, l => l.EndsWith("swipe"));
        else Assert.True(host.LogLines.Contains(log), caso);
        Assert.True(dash == (pc.speed == 50), caso + $": speed {pc.speed}");
    }

    [Theory]
    [InlineData(-200, 1)]
    [InlineData(200, -1)]
    public void A_vertical_swipe_throws_it_up_or_down(float dy, int sentido)
    {
        using var host = Roller(out var pc);
        Swipe(host, new Vector2(360, 640), new Vector2(360, 640 + dy));
        // Canvas y grows downwards while the body's y grows upwards, so a swipe of -200 must give
        // a positive velocity. Its size is jumpHeight, 600, times one frame's length.
        Assert.Equal(sentido * 600 * GameHost.Frame60, pc.playerRB.Velocity.Y, 2);
    }

    [Fact]
    public void A_slow_swipe_does_nothing()
    {
        using var host = Roller(out var pc);
        // The 260 pixels are well beyond the minimum of 60, so only the duration can reject this
        // swipe: at 60 frames a second, 40 frames last about 0.67 seconds against the limit of
        // 0.5.
        Swipe(host, new Vector2(360, 640), new Vector2(100, 640), frames: 40);
        Assert.True(pc.facingRight);
        Assert.DoesNotContain("horizontal swipe", host.LogLines);
    }

    [Theory]
    [InlineData("left", true, false)]
    [InlineData("right", true, true)]
    [InlineData("right", false, true)]
    [InlineData("left", false, false)]
    public void A_and_D_flip_it_only_towards_the_other_side(string accion, bool antes, bool despues)
    {
        using var host = Roller(out var pc, antes);
        host.Action(accion, true).Step();
        Assert.Equal(despues, pc.facingRight);
    }

    [Fact]
    public void A_flip_tilts_it_dashes_and_a_second_later_takes_the_drawn_speed_and_straightens()
    {
        using var host = Roller(out var pc);
        pc.Flip();
        // These checks run before any step, so Flip itself must set the dash speed, the tilt of -5
        // degrees and the new direction.
        Assert.Equal(50, pc.speed);
        Assert.Equal(-5, pc.Owner.LocalRotation.Z, 3);
        Assert.Equal(-1, pc.dir);

        // The extra 0.05 seconds carries the run just past the one-second wait, after which the
        // drawn 7 replaces 50 and the tilt is gone.
        host.Seconds(1.05f);
        Assert.Equal(7, pc.v);
        Assert.Equal(7, pc.speed);
        Assert.Equal(0, pc.Owner.LocalRotation.Z, 3);
    }

    [Fact]
    public void Space_throws_it_up()
    {
        using var host = Roller(out var pc);
        host.Action("jump", true).Step();
        Assert.Equal(600 * GameHost.Frame60, pc.playerRB.Velocity.Y, 2);
    }

    [Fact]
    public void The_roll_buttons_roll_it_while_held_and_right_wins_over_left()
    {
        using var host = Roller(out var pc);
        float x0 = pc.Owner.LocalPosition.X;
        // One call is enough to keep it rolling until another button method is called, as nothing
        // repeats the call during the second that follows.
        pc.isquierda();
        host.Seconds(1);
        Assert.True(pc.Owner.LocalPosition.X < x0 - 4, $"left roll reached {pc.Owner.LocalPosition.X}");
        Assert.True(pc.Owner.LocalRotation.Z > 4);

        // The left roll is not stopped first, so the movement to the right shows that derecha
        // overrides it.
        pc.derecha();
        host.Step();
        Assert.False(pc.i);
        float x1 = pc.Owner.LocalPosition.X;
        host.Seconds(1);
        Assert.True(pc.Owner.LocalPosition.X > x1 + 4, $"right roll reached {pc.Owner.LocalPosition.X}");

        pc.deten();
        float x2 = pc.Owner.LocalPosition.X;
        host.Seconds(1);
        // Only its slow travel is left once the buttons are let go.
        Assert.True(MathF.Abs(pc.Owner.LocalPosition.X - x2) < 0.5f, $"drifted to {pc.Owner.LocalPosition.X} from {x2}");
    }

    [Fact]
    public void Cambiare_goes_home()
    {
        using var host = Roller(out var pc);
        pc.cambiare();
        host.Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
    }
}
