namespace TreintaDias.Platform;

/// <summary>
/// The raw controls of the machine, named by codes the game stores in its bindings:
/// "key:NAME" (a keyboard key), "pad:NAME" (a pad button) and "axis:NAME+" / "axis:NAME-" (one
/// direction of a pad stick axis). The front end reads the hardware; tests script it.
/// </summary>
public interface IControlReader
{
    /// <summary>How far the control is pushed now: 0 or 1 for keys and buttons, 0 to 1 for a stick.</summary>
    float Value(string code);

    /// <summary>A control pressed for the first time this frame, or null: what the remap screen binds.</summary>
    string Pressed();
}
