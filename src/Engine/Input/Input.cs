/*
 * Forwards reads to the InputState of the current Runtime, holding nothing itself, so making
 * another Runtime current switches what scripts read.
 */
using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>The running game's input, as the scripts read it.</summary>
public static class Input
{
    /// <summary>
    /// Looked up again on each read; a Runtime must be current before a script asks.
    /// </summary>
    private static InputState S => Runtime.Current.Input;

    public static bool GetAction(string action) => S.GetAction(action);
    public static bool GetActionDown(string action) => S.GetActionDown(action);
    public static bool GetActionUp(string action) => S.GetActionUp(action);
    public static float GetAxis(string name) => S.GetAxis(name);
    public static Vector2 PointerPosition => S.PointerPosition;
    public static bool PointerHeld => S.PointerHeld;
    public static bool PointerPressed => S.PointerPressed;
    public static bool PointerReleased => S.PointerReleased;
}
