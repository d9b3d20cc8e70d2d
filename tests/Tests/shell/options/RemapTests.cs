/*
 * Drives key binding through a level whose input is a MapaDeEntrada over ScriptedControls. A test
 * presses controls by code, such as "key:K", steps the host so that the map reads them, and then
 * checks the actions, the message on screen, and the bindings that Enlaces loads from the store.
 * Presses take effect only when the host steps. Opening the key page pauses the level, but input
 * is still read there.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.Shell.Options;

/// <summary>Binding actions to other keys and pad buttons from the options screen, with scripted key presses.</summary>
public class RemapTests
{
    /// <summary>
    /// The input source is replaced once the level is open. The caller gets the host undisposed and
    /// must dispose of it, which the tests do with a using on the discarded name.
    /// </summary>
    private static (GameHost Host, ScriptedControls Keys) LevelWithKeys()
    {
        var keys = new ScriptedControls();
        var host = LevelHost.Open(2);
        host.Runtime.InputSource = new MapaDeEntrada(keys);
        return (host, keys);
    }

    /// <summary>
    /// Steps once with the control down and once after its release, so the map sees a complete
    /// press and the next one counts as new.
    /// </summary>
    private static GameHost Press(GameHost host, ScriptedControls keys, string code)
    {
        keys.Down(code);
        host.Step();
        keys.Up(code);
        return host.Step();
    }

    private static string Message(GameHost host) => host.FindAny("mensaje").GetComponent<Text>().Value;

    private static GameHost OpenKeys(GameHost host) => host.Tap("pausa boton").Tap("abriropciones").Tap("pestana teclas");

    [Fact]
    public void The_default_keys_and_pad_drive_the_actions_and_axes()
    {
        var (host, keys) = LevelWithKeys();
        using var _ = host;
        // A stick push of 0.8 passes through unchanged, while the 0.1 further down must read as
        // exactly 0. Pushing the right stick towards RightY- gives a positive Vertical2, so the
        // sign is turned round.
        keys.Down("key:Space"); keys.Down("axis:LeftX+", 0.8f); keys.Down("axis:RightY-", 0.6f);
        host.Step();
        Assert.True(host.Input.GetAction("jump"));
        Assert.True(host.Input.GetAction("right"));
        Assert.Equal(0.8f, host.Input.GetAxis("Horizontal"), 3);
        Assert.Equal(0.6f, host.Input.GetAxis("Vertical2"), 3);
        keys.Up("key:Space"); keys.Down("axis:LeftX+", 0.1f);
        host.Step();
        Assert.False(host.Input.GetAction("jump"));
        Assert.Equal(0f, host.Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void A_pressed_key_becomes_the_jump_and_the_old_key_no_longer_jumps()
    {
        var (host, keys) = LevelWithKeys();
        using var _ = host;
        OpenKeys(host).Tap("cambiar jump");
        Assert.StartsWith("Pulsa la tecla", Message(host));
        keys.Down("key:K");
        host.Step();
        // The press that sets the binding must not also act as a jump, even while K is still held.
        Assert.False(host.Input.GetAction("jump"));
        keys.Up("key:K");
        host.Step();
        // Only the keyboard part is replaced. The action's controls are stored in one string,
        // separated by spaces, and the default pad button stays in it.
        Assert.Equal("key:K pad:RightFaceDown", PrefStore.GetString("teclas.jump", ""));
        Assert.Equal("K\nMANDO A", host.FindAny("fila jump").Find("teclas").GetComponent<Text>().Value);
        keys.Down("key:K");
        host.Step();
        Assert.True(host.Input.GetAction("jump"));
        keys.Up("key:K"); keys.Down("key:Space");
        host.Step();
        Assert.False(host.Input.GetAction("jump"));
    }

    [Fact]
    public void A_key_taken_from_another_action_is_shown_and_moved_and_reset_brings_the_defaults_back()
    {
        var (host, keys) = LevelWithKeys();
        using var _ = host;
        OpenKeys(host).Tap("cambiar power");
        Press(host, keys, "key:C");
        Assert.Equal("¡Choque! C era de DISPARAR. Ahora solo es de PODER.", Message(host));
        // C is removed from shoot when power takes it, so one key never drives both and the list
        // of conflicts stays empty.
        Assert.DoesNotContain("key:C", Enlaces.Cargar().De("shoot"));
        Assert.Empty(Enlaces.Cargar().Conflictos());
        keys.Down("key:C");
        host.Step();
        Assert.True(host.Input.GetAction("power"));
        Assert.False(host.Input.GetAction("shoot"));
        keys.Up("key:C");
        host.Tap("restablecer");
        // Reset removes the stored key instead of writing the defaults into it, and C goes back to
        // shoot without a reload.
        Assert.False(PrefStore.HasKey("teclas.power"));
        keys.Down("key:C");
        host.Step();
        Assert.True(host.Input.GetAction("shoot"));
    }

    /// <summary>
    /// A new key replaces the action's keys and leaves its pad controls; a pad button or axis does
    /// the reverse. So pause keeps both Escape and P when it is given a pad button.
    /// </summary>
    [Theory]
    // action, pressed control, the action's controls after binding
    [InlineData("right2", "key:L", "key:L axis:RightX+")]
    [InlineData("pause", "pad:RightFaceUp", "key:Escape key:P pad:RightFaceUp")]
    [InlineData("left", "axis:LeftTrigger+", "key:Left key:A axis:LeftTrigger+")]
    public void Keys_and_pad_controls_each_replace_only_their_own_kind(string action, string code, string after)
    {
        var (host, keys) = LevelWithKeys();
        using var _ = host;
        OpenKeys(host).Tap("cambiar " + action);
        Press(host, keys, code);
        Assert.Equal(after, string.Join(' ', Enlaces.Cargar().De(action)));
    }

    [Fact]
    public void The_second_stick_can_be_played_from_the_keyboard()
    {
        var (host, keys) = LevelWithKeys();
        using var _ = host;
        OpenKeys(host).Tap("cambiar right2");
        Press(host, keys, "key:L");
        keys.Down("key:L");
        host.Step();
        // A key has no partial push, so it drives the axis to its full value of 1.
        Assert.Equal(1f, host.Input.GetAxis("Horizontal2"));
    }

    [Fact]
    public void The_pause_key_closes_the_options_back_to_the_pause_card_and_can_itself_be_bound()
    {
        var (host, keys) = LevelWithKeys();
        using var _ = host;
        OpenKeys(host).Tap("cambiar pause");
        // The same key does three things in turn. This first press is taken as the new binding and
        // leaves the options open, the second closes only the options with time still stopped, and
        // the third closes the pause card and restarts time.
        Press(host, keys, "key:Escape");
        Assert.True(host.FindAny(PanelOpcionesUi.Nombre).ActiveSelf);
        Press(host, keys, "key:Escape");
        Assert.False(host.FindAny(PanelOpcionesUi.Nombre).ActiveSelf);
        Assert.True(host.FindAny("pausa").ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);
        Press(host, keys, "key:Escape");
        Assert.False(host.FindAny("pausa").ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Cancelling_a_change_keeps_the_binding_and_closing_the_screen_stops_waiting()
    {
        var (host, keys) = LevelWithKeys();
        using var _ = host;
        OpenKeys(host).Tap("cambiar jump").Tap("cancelarcambio");
        // After the cancel, J must be an ordinary key press, so nothing may be stored for the
        // jump.
        Press(host, keys, "key:J");
        Assert.False(PrefStore.HasKey("teclas.jump"));
        host.Tap("cambiar jump").Tap("cerraropciones");
        Assert.False(MapaDeEntrada.Actual.Esperando);
    }
}
