namespace TreintaDias.Platform;

/// <summary>Fills the input state at the start of each frame (the window, or a replayed script).</summary>
public interface IInputSource
{
    void Poll(InputState state, int frame);
}
