using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A pressable button: a rounded face with a darker lip that sinks while held, and a label.
/// Click fires on release over the button; Press and Release fire on touch down and up, for
/// held controls (run, jump).
/// </summary>
public sealed class Button : UiElement
{
    public string Label = "";
    public float FontSize = 34;
    public Color Face = new(255, 196, 0);
    public Color LabelColor = new(60, 30, 0);
    public float CornerRadius = 22;

    /// <summary>Drawn over the face (an icon); local pixels centred on the button.</summary>
    public Action<Painter, Button> Icon;

    /// <summary>False greys the button out and ignores taps.</summary>
    public bool Interactable = true;

    /// <summary>When false nothing but the icon and label is drawn (invisible hot spots, icon buttons).</summary>
    public bool DrawFace = true;

    public event Action Click;
    public event Action Press;
    public event Action Release;

    public bool IsHeld { get; private set; }

    internal override bool TakesPointer => Interactable;

    internal override void PointerDown(Vector2 p)
    {
        IsHeld = true;
        Press?.Invoke();
    }

    internal override void PointerUp(Vector2 p, bool inside)
    {
        IsHeld = false;
        Release?.Invoke();
        if (inside && Interactable && IsActiveAndEnabled) Click?.Invoke();
    }

    internal override void ActiveChanged(bool active)
    {
        if (!active) IsHeld = false;
    }

    /// <summary>What a tap does, for replays and tests: press, release and click.</summary>
    public void SimulateTap()
    {
        if (!Interactable || !IsActiveAndEnabled) return;
        PointerDown(Center);
        PointerUp(Center, true);
    }

    public override void Draw(Painter p)
    {
        float w = Size.X, h = Size.Y;
        var face = Interactable ? Face : new Color(170, 170, 170);
        if (DrawFace)
        {
            float lip = MathF.Min(8f, h * 0.1f);
            float sink = IsHeld ? lip * 0.7f : 0f;
            p.RoundBox(0, lip / 2 + 2, w, h - lip / 2, CornerRadius, new Color(0, 0, 0, 60));
            p.RoundBox(0, lip / 2, w, h - lip, CornerRadius, face.Darker(0.35f));
            p.RoundBox(0, sink, w, h - lip, CornerRadius, face);
            p.RoundBox(0, sink - (h - lip) * 0.22f, w - 14, (h - lip) * 0.42f, CornerRadius * 0.7f, face.Lighter(0.25f).WithAlphaByte(110));
            Icon?.Invoke(p, this);
            if (Label.Length > 0) p.Text(Label, 0, sink, FontSize, Interactable ? LabelColor : new Color(90, 90, 90));
            return;
        }
        Icon?.Invoke(p, this);
        if (Label.Length > 0) p.Text(Label, 0, 0, FontSize, LabelColor);
    }
}
