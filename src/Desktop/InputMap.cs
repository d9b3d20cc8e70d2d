using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// The window's input: keys, pad buttons and sticks go through the player's bindings (the
/// game's <see cref="MapaDeEntrada"/> over <see cref="RaylibControls"/>), typed characters to the
/// text fields, and the mouse or a touch becomes the pointer on the design canvas.
/// </summary>
public sealed class InputMap : IInputSource, IConMapa
{
    public MapaDeEntrada Mapa { get; } = new(new RaylibControls());

    /// <summary>Where the picture sits in the window, to bring the pointer back to canvas pixels.</summary>
    public Letterbox Box { get; set; } = Letterbox.Fit(Letterbox.CanvasWidth, Letterbox.CanvasHeight);

    public void Poll(InputState state, int frame)
    {
        Mapa.Poll(state, frame);
        PollText(state);
        PollPointer(state);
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
