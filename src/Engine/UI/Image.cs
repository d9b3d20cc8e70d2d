namespace TreintaDias.Platform;

/// <summary>A coloured panel, optionally rounded, outlined or painted by the game.</summary>
public sealed class Image : UiElement
{
    public Color Color = Color.White;
    public float CornerRadius;
    public float OutlineWidth;
    public Color OutlineColor = new(0, 0, 0, 120);

    /// <summary>Optional vertical gradient: when set, the panel fades from Color at the top to this.</summary>
    public Color? BottomColor;

    /// <summary>Procedural art drawn over the panel, in local pixels centred on the object.</summary>
    public Action<Painter, Image> Paint;

    public Image() { RaycastTarget = false; }

    public override void Draw(Painter p)
    {
        float w = Size.X, h = Size.Y;
        if (BottomColor is Color bottom) p.GradientBox(0, 0, w, h, Color, bottom);
        else if (CornerRadius > 0) p.RoundBox(0, 0, w, h, CornerRadius, Color);
        else p.Box(0, 0, w, h, Color);
        if (OutlineWidth > 0) p.RoundBoxOutline(0, 0, w, h, CornerRadius, OutlineWidth, OutlineColor);
        Paint?.Invoke(p, this);
    }
}
