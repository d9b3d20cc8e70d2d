using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Makes the common UI pieces with the game's look, so every scene's buttons, panels and texts
/// match. Positions are canvas pixels (720 x 1280, y down) relative to the parent; a canvas root
/// sits at the top-left corner, so its children's positions are screen positions.
/// </summary>
public static class UiKit
{
    public const float W = 720, H = 1280;

    public static SceneObject Canvas(Scene scene, string name = "canvas", int order = 0)
    {
        var root = scene.Create(name);
        root.Add(new UiCanvas { SortOrder = order });
        return root;
    }

    public static SceneObject Place(SceneObject obj, float x, float y)
    {
        obj.LocalPosition = new Vector3(x, y, 0);
        return obj;
    }

    /// <summary>A full-screen vertical gradient behind everything else on the canvas.</summary>
    public static Image Backdrop(SceneObject canvas, Color top, Color bottom, string name = "fondo")
    {
        var o = Place(canvas.CreateChild(name), W / 2, H / 2);
        return o.Add(new Image { Size = new Vector2(W, H), Color = top, BottomColor = bottom });
    }

    /// <summary>A rounded panel; its children are placed relative to its centre.</summary>
    public static SceneObject Panel(SceneObject parent, string name, float x, float y, float w, float h, Color? color = null, float radius = 28, bool blocksTaps = true)
    {
        var o = Place(parent.CreateChild(name), x, y);
        o.Add(new Image
        {
            Size = new Vector2(w, h),
            Color = color ?? Palette.Paper,
            CornerRadius = radius,
            OutlineWidth = 4,
            OutlineColor = new Color(0, 0, 0, 70),
            RaycastTarget = blocksTaps,
        });
        return o;
    }

    /// <summary>A dimmed full-screen layer that stops taps reaching what is behind a pop-up.</summary>
    public static SceneObject Modal(SceneObject canvas, string name)
    {
        var o = Place(canvas.CreateChild(name), W / 2, H / 2);
        o.Add(new Image { Size = new Vector2(W, H), Color = Palette.Shade, RaycastTarget = true });
        return o;
    }

    public static Text Label(SceneObject parent, string name, string text, float x, float y, float size = 36,
        Color? color = null, float width = 660, TextAlign align = TextAlign.Center, bool outline = false)
    {
        var o = Place(parent.CreateChild(name), x, y);
        return o.Add(new Text
        {
            Value = text,
            FontSize = size,
            Color = color ?? Palette.Ink,
            Size = new Vector2(width, size * 1.3f),
            Align = align,
            Outline = outline,
        });
    }

    public static Button Button(SceneObject parent, string name, string label, float x, float y, Action onClick = null,
        float w = 320, float h = 100, Color? face = null, Color? labelColor = null, float fontSize = 36)
    {
        var o = Place(parent.CreateChild(name), x, y);
        var b = o.Add(new Button
        {
            Label = label,
            Size = new Vector2(w, h),
            Face = face ?? Palette.Mango,
            LabelColor = labelColor ?? Palette.Ink,
            FontSize = fontSize,
        });
        if (onClick != null) b.Click += onClick;
        return b;
    }

    public static Toggle Toggle(SceneObject parent, string name, string label, float x, float y, Action<bool> changed = null,
        float w = 560, float h = 70, Color? labelColor = null)
    {
        var o = Place(parent.CreateChild(name), x, y);
        var t = o.Add(new Toggle { Label = label, Size = new Vector2(w, h), LabelColor = labelColor ?? Palette.Ink });
        if (changed != null) t.ValueChanged += changed;
        return t;
    }

    /// <summary>A small round close button ("X") for a panel's top-right corner.</summary>
    public static Button CloseButton(SceneObject panel, string name, float x, float y, Action onClick)
        => Button(panel, name, "X", x, y, onClick, 76, 76, Palette.FlagRed, Color.White, 36);
}
