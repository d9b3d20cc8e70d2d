namespace TreintaDias.Platform;

/// <summary>
/// Something drawn for its object: world art (figures, houses, backgrounds) or UI pieces. The
/// renderer calls <see cref="Draw"/> every frame the object is active, far objects first.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Among objects at the same depth, higher orders are drawn on top.</summary>
    public int SortOrder;

    /// <summary>
    /// World art lying flat under everything else (a yard, a river and its banks), made of world
    /// shapes only: drawn before all the other world art, whatever the depths, and drawn even when
    /// its object's own point is behind the camera, so a camera standing on it still sees it.
    /// </summary>
    public bool Ground;

    public abstract void Draw(Painter p);
}
