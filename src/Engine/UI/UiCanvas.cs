namespace TreintaDias.Platform;

/// <summary>
/// Root of a UI tree. Everything under it is laid out in design-canvas pixels (720 x 1280,
/// origin top left, y down) and drawn over the world in hierarchy order.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>Canvases with higher orders draw on top and get the taps first.</summary>
    public int SortOrder;
}
