namespace TreintaDias.Platform;

/// <summary>
/// Something drawn for its object: world art (figures, houses, backgrounds) or UI pieces. The
/// renderer calls <see cref="Draw"/> every frame the object is active, far objects first.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Among objects at the same depth, higher orders are drawn on top.</summary>
    public int SortOrder;

    public abstract void Draw(Painter p);
}
