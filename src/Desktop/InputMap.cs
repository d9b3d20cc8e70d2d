using System.Numerics;
using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// The one place where keys, pad buttons and sticks become the game's action and axis names,
/// and the mouse or a touch becomes the pointer on the design canvas.
/// </summary>
public sealed class InputMap : IInputSource
{
    private const float DeadZone = 0.25f;
    private const int MaxPads = 4;

    private static readonly (string Action, KeyboardKey[] Keys, GamepadButton[] Buttons)[] Actions =
    {
        ("left", new[] { KeyboardKey.Left, KeyboardKey.A }, new[] { GamepadButton.LeftFaceLeft }),
        ("right", new[] { KeyboardKey.Right, KeyboardKey.D }, new[] { GamepadButton.LeftFaceRight }),
        ("up", new[] { KeyboardKey.Up, KeyboardKey.W }, new[] { GamepadButton.LeftFaceUp }),
        ("down", new[] { KeyboardKey.Down, KeyboardKey.S }, new[] { GamepadButton.LeftFaceDown }),
        ("jump", new[] { KeyboardKey.Space, KeyboardKey.W, KeyboardKey.Up }, new[] { GamepadButton.RightFaceDown }),
        ("power", new[] { KeyboardKey.X }, new[] { GamepadButton.RightFaceLeft }),
        ("shoot", new[] { KeyboardKey.C }, new[] { GamepadButton.RightFaceRight }),
        ("pause", new[] { KeyboardKey.Escape, KeyboardKey.P }, new[] { GamepadButton.MiddleRight }),
        ("accept", new[] { KeyboardKey.Enter, KeyboardKey.KpEnter }, Array.Empty<GamepadButton>()),
    };

    /// <summary>Where the picture sits in the window, to bring the pointer back to canvas pixels.</summary>
    public Letterbox Box { get; set; } = Letterbox.Fit(Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    public void Poll(InputState state, int frame)
    {
        var stickLeft = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        var stickRight = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
        foreach (var (action, keys, buttons) in Actions)
            state.SetAction(action, AnyKey(keys) || AnyButton(buttons) || StickPushes(action, stickLeft));
        float keyX = Held(state, "right") - Held(state, "left");
        float keyY = Held(state, "up") - Held(state, "down");
        // Pads report down as positive; the game's vertical axes point up.
        state.SetAxis("Horizontal", Stronger(keyX, stickLeft.X));
        state.SetAxis("Vertical", Stronger(keyY, -stickLeft.Y));
        state.SetAxis("Horizontal2", stickRight.X);
        state.SetAxis("Vertical2", -stickRight.Y);
        PollText(state);
        PollPointer(state);
    }

    private static float Held(InputState state, string action) => state.GetAction(action) ? 1f : 0f;

    private static float Stronger(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;

    private static bool StickPushes(string action, Vector2 stick) => action switch
    {
        "left" => stick.X < -0.5f,
        "right" => stick.X > 0.5f,
        "up" => stick.Y < -0.5f,
        "down" => stick.Y > 0.5f,
        _ => false,
    };

    private static bool AnyKey(KeyboardKey[] keys)
    {
        foreach (var k in keys) if (Raylib.IsKeyDown(k)) return true;
        return false;
    }

    private static bool AnyButton(GamepadButton[] buttons)
    {
        for (int pad = 0; pad < MaxPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            foreach (var b in buttons) if (Raylib.IsGamepadButtonDown(pad, b)) return true;
        }
        return false;
    }

    /// <summary>The strongest push of that stick over all connected pads.</summary>
    private static Vector2 Stick(GamepadAxis xAxis, GamepadAxis yAxis)
    {
        var best = Vector2.Zero;
        for (int pad = 0; pad < MaxPads; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            var v = new Vector2(Raylib.GetGamepadAxisMovement(pad, xAxis), Raylib.GetGamepadAxisMovement(pad, yAxis));
            if (v.Length() > DeadZone && v.Length() > best.Length()) best = v;
        }
        return best;
    }

    private static void PollText(InputState state)
    {
        for (int cp = Raylib.GetCharPressed(); cp > 0; cp = Raylib.GetCharPressed())
            state.Type(char.ConvertFromUtf32(cp));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            state.PressBackspace();
    }

    private void PollPointer(InputState state)
    {
        if (Raylib.GetTouchPointCount() > 0)
        {
            state.SetPointer(Box.ToCanvas(Raylib.GetTouchPosition(0)), true);
            return;
        }
        state.SetPointer(Box.ToCanvas(Raylib.GetMousePosition()), Raylib.IsMouseButtonDown(MouseButton.Left));
    }
}
