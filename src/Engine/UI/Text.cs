namespace TreintaDias.Platform;

/// <summary>A line or block of text, wrapped to its width.</summary>
public sealed class Text : UiElement
{
    public string Value = "";
    public float FontSize = 36;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;

    /// <summary>A dark outline keeps light text readable over busy art.</summary>
    public bool Outline;
    public Color OutlineColor = new(0, 0, 0, 200);

    public Text() { RaycastTarget = false; }

    /// <summary>
    /// When above 0, a text too long for its box is drawn smaller, down to this size, until its
    /// wrapped lines fit <see cref="UiElement.Size"/>'s height; 0 always draws at FontSize.
    /// </summary>
    public float MinFontSize;

    public override void Draw(Painter p)
    {
        if (string.IsNullOrEmpty(Value)) return;
        float size = FontSize;
        var lines = TextLayout.Wrap(p.Canvas, Value, size * p.PixelScale, Size.X * p.PixelScale);
        while (MinFontSize > 0 && size > MinFontSize && lines.Count * size * 1.15f > Size.Y)
        {
            size = MathF.Max(MinFontSize, size - 2);
            lines = TextLayout.Wrap(p.Canvas, Value, size * p.PixelScale, Size.X * p.PixelScale);
        }
        float lh = size * 1.15f;
        float top = -(lines.Count - 1) * lh / 2;
        float x = Align switch { TextAlign.Left => -Size.X / 2, TextAlign.Right => Size.X / 2, _ => 0 };
        for (int i = 0; i < lines.Count; i++)
        {
            float y = top + i * lh;
            if (Outline)
            {
                float o = MathF.Max(1.5f, size / 18f);
                p.Text(lines[i], x - o, y, size, OutlineColor, Align);
                p.Text(lines[i], x + o, y, size, OutlineColor, Align);
                p.Text(lines[i], x, y - o, size, OutlineColor, Align);
                p.Text(lines[i], x, y + o, size, OutlineColor, Align);
            }
            p.Text(lines[i], x, y, size, Color, Align);
        }
    }
}
