/*
 * A release inside the switch, or SimulateTap, flips IsOn through its setter, which tells the
 * listeners; SetWithoutNotify writes the field behind it directly. Draw reads that field, so both
 * routes show.
 */
using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>An on/off switch with a label on its left.</summary>
public sealed class Toggle : UiElement
{
    public string Label = "";
    public float FontSize = 32;
    public Color LabelColor = Color.White;
    public Color OnColor = new(60, 190, 90);
    public Color OffColor = new(150, 150, 150);
    public bool Interactable = true;

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            // Stops a listener that writes the same state back from raising the event again.
            if (isOn == value) return;
            isOn = value;
            ValueChanged?.Invoke(isOn);
        }
    }

    /// <summary>Sets the state without telling the listeners (restoring a stored setting).</summary>
    public void SetWithoutNotify(bool on) => isOn = on;

    public event Action<bool> ValueChanged;

    internal override bool TakesPointer => Interactable;

    internal override void PointerUp(Vector2 p, bool inside)
    {
        if (inside && Interactable && IsActiveAndEnabled) IsOn = !IsOn;
    }

    public void SimulateTap()
    {
        if (Interactable && IsActiveAndEnabled) IsOn = !IsOn;
    }

    public override void Draw(Painter p)
    {
        float w = Size.X, h = Size.Y;
        float sw = MathF.Min(110, h * 1.8f), sh = MathF.Min(h, 56);
        // Puts the track's right edge on the element's: at 200 x 80, sw is 110, sh 56 and sx 45,
        // so it ends at 100.
        float sx = w / 2 - sw / 2;
        if (Label.Length > 0) p.Text(Label, -w / 2, 0, FontSize, LabelColor, TextAlign.Left);
        p.RoundBox(sx, 0, sw, sh, sh / 2, isOn ? OnColor : OffColor);
        float knob = sh / 2 - 5;
        // With those sizes the knob sits at x 72 when on and 18 when off.
        p.Circle(isOn ? sx + sw / 2 - sh / 2 : sx - sw / 2 + sh / 2, 0, knob, Color.White);
    }
}
