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

    public override void Draw(Painter p)
    {
        if (string.IsNullOrEmpty(Value)) return;
        var lines = TextLayout.Wrap(p.Canvas, Value, FontSize * p.PixelScale, Size.X * p.PixelScale);
        float lh = FontSize * 1.15f;
        float top = -(lines.Count - 1) * lh / 2;
        float x = Align switch { TextAlign.Left => -Size.X / 2, TextAlign.Right => Size.X / 2, _ => 0 };
        for (int i = 0; i < lines.Count; i++)
        {
            float y = top + i * lh;
            if (Outline)
            {
                float o = MathF.Max(1.5f, FontSize / 18f);
                p.Text(lines[i], x - o, y, FontSize, OutlineColor, Align);
                p.Text(lines[i], x + o, y, FontSize, OutlineColor, Align);
                p.Text(lines[i], x, y - o, FontSize, OutlineColor, Align);
                p.Text(lines[i], x, y + o, FontSize, OutlineColor, Align);
            }
            p.Text(lines[i], x, y, FontSize, Color, Align);
        }
    }
}
