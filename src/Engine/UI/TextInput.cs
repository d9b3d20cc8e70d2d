using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A one-line text-entry field. It takes typed characters (Spanish letters included) and
/// backspace while focused; a tap focuses it. Focused from the start when <see cref="AutoFocus"/>.
/// </summary>
public sealed class TextInput : UiElement
{
    public string Value = "";
    public string Placeholder = "";
    public int MaxLength = 20;
    public float FontSize = 40;
    public Color Background = Color.White;
    public Color TextColor = new(30, 30, 30);
    public bool AutoFocus = true;

    public bool Focused { get; internal set; }

    public event Action<string> Changed;

    internal override bool TakesPointer => true;

    internal override void PointerUp(Vector2 p, bool inside)
    {
        if (inside) Owner.Runtime?.Ui.Focus(this);
    }

    internal override void ActiveChanged(bool active)
    {
        if (active && AutoFocus) Owner.Runtime?.Ui.Focus(this);
    }

    /// <summary>Applies this frame's typing: printable characters, then backspaces.</summary>
    internal void ApplyTyping(string typed, int backspaces)
    {
        var before = Value;
        foreach (var ch in typed)
            if (!char.IsControl(ch) && Value.Length < MaxLength) Value += ch;
        for (int i = 0; i < backspaces && Value.Length > 0; i++)
            Value = Value[..^1];
        if (Value != before) Changed?.Invoke(Value);
    }

    public override void Draw(Painter p)
    {
        float w = Size.X, h = Size.Y;
        p.RoundBox(0, 3, w, h, 14, new Color(0, 0, 0, 70));
        p.RoundBox(0, 0, w, h, 14, Background);
        p.RoundBoxOutline(0, 0, w, h, 14, Focused ? 4 : 2, Focused ? new Color(255, 160, 0) : new Color(120, 120, 120));
        bool empty = Value.Length == 0;
        var shown = empty ? Placeholder : Value;
        var color = empty ? new Color(150, 150, 150) : TextColor;
        float left = -w / 2 + 20;
        p.Text(shown, left, 0, FontSize, color, TextAlign.Left);
        if (Focused && ((int)(p.Time * 2) % 2 == 0))
        {
            // Just after what is typed; in an empty field just before the hint, not over its first letter.
            float x = empty ? left - 6 : left + 4 + p.Canvas.MeasureText(Value, FontSize * p.PixelScale) / p.PixelScale;
            p.Box(x, 0, 3, FontSize * 0.9f, TextColor);
        }
    }
}
