using System.Numerics;
using Raylib_cs;
using TreintaDias.Platform;
using Color = TreintaDias.Platform.Color;
using RColor = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace TreintaDias.Desktop;

/// <summary>
/// Draws the engine's 720 x 1280 design canvas into an off-screen picture whose size follows the
/// graphics quality ("Q"), then shows that picture letterboxed in the window. Text uses Raylib's
/// built-in font, which carries the Latin-1 letters (á é í ó ú ü ñ ¿ ¡).
/// </summary>
public sealed class RaylibCanvas : ICanvas, IDisposable
{
    private const int EllipseSegments = 36;
    private const int GlAdd = 0x8006, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303;

    private readonly List<Rectangle> clips = new();
    private readonly Vector2[] fan = new Vector2[EllipseSegments + 2];
    private RenderTexture2D target;
    private bool hasTarget;
    private float scale = 1f;
    private Font font;

    public RaylibCanvas()
    {
        font = Raylib.GetFontDefault();
    }

    public float Width => Letterbox.CanvasWidth;
    public float Height => Letterbox.CanvasHeight;
    public int Quality { get; private set; } = -1;
    public int PixelWidth => hasTarget ? target.Texture.Width : 0;
    public int PixelHeight => hasTarget ? target.Texture.Height : 0;

    /// <summary>Follows the stored quality; a new level gets a picture of its size.</summary>
    public void SyncQuality()
    {
        int q = PrefStore.GetInt(StoreKeys.Q, TreintaDias.QualityTable.Default);
        if (hasTarget && q == Quality) return;
        Quality = q;
        var (w, h) = TreintaDias.QualityTable.Resolution(q);
        if (hasTarget && w == PixelWidth && h == PixelHeight) return;
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        target = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        hasTarget = true;
        scale = w / Width;
    }

    /// <summary>Starts drawing a frame into the picture.</summary>
    public void BeginFrame()
    {
        SyncQuality();
        Raylib.BeginTextureMode(target);
        // Translucent shapes must leave the picture opaque, or the bars show through them.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlAdd, GlAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public void EndFrame()
    {
        if (clips.Count > 0) { clips.Clear(); Raylib.EndScissorMode(); }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    /// <summary>Shows the picture in the window (inside BeginDrawing), scaled into the letterbox.</summary>
    public void Present(Letterbox box)
    {
        if (!hasTarget) return;
        // Render textures are stored upside down.
        var source = new Rectangle(0, 0, PixelWidth, -PixelHeight);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(box.X, box.Y, box.Width, box.Height), Vector2.Zero, 0f, RColor.White);
    }

    /// <summary>The last frame's picture, the right way up (the caller unloads it).</summary>
    public Image Capture()
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        return image;
    }

    public bool SavePng(string path)
    {
        if (!hasTarget) return false;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        Directory.CreateDirectory(dir);
        var image = Capture();
        bool ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return ok;
    }

    public unsafe byte[] CapturePng()
    {
        if (!hasTarget) return null;
        var image = Capture();
        int size = 0;
        byte[] png = null;
        fixed (byte* type = ".png\0"u8)
        {
            byte* data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (data != null)
            {
                png = new ReadOnlySpan<byte>(data, size).ToArray();
                Raylib.MemFree(data);
            }
        }
        Raylib.UnloadImage(image);
        return png;
    }

    private static RColor C(Color c) => new(c.R, c.G, c.B, c.A);
    private Vector2 P(Vector2 v) => v * scale;
    private Rectangle R(float x, float y, float w, float h) => new(x * scale, y * scale, w * scale, h * scale);

    public void Clear(Color c) => Raylib.ClearBackground(C(c));

    public void FillRect(float x, float y, float w, float h, Color c) => Raylib.DrawRectangleRec(R(x, y, w, h), C(c));

    public void FillRectGradient(float x, float y, float w, float h, Color top, Color bottom)
        => Raylib.DrawRectangleGradientEx(R(x, y, w, h), C(top), C(bottom), C(top), C(bottom));

    public void FillRoundRect(float x, float y, float w, float h, float radius, Color c)
        => Raylib.DrawRectangleRounded(R(x, y, w, h), Roundness(w, h, radius), 0, C(c));

    public void StrokeRoundRect(float x, float y, float w, float h, float radius, float thickness, Color c)
        => Raylib.DrawRectangleRoundedLinesEx(R(x, y, w, h), Roundness(w, h, radius), 0, thickness * scale, C(c));

    // Raylib takes the corner radius as a share of half the shorter side.
    private static float Roundness(float w, float h, float radius)
    {
        float half = MathF.Min(w, h) / 2f;
        return half <= 0f ? 0f : Math.Clamp(radius / half, 0f, 1f);
    }

    public void FillCircle(float cx, float cy, float r, Color c) => Raylib.DrawCircleV(new Vector2(cx, cy) * scale, r * scale, C(c));

    public void StrokeCircle(float cx, float cy, float r, float thickness, Color c)
    {
        float inner = MathF.Max(0f, r - thickness / 2f) * scale, outer = (r + thickness / 2f) * scale;
        Raylib.DrawRing(new Vector2(cx, cy) * scale, inner, outer, 0f, 360f, 0, C(c));
    }

    public void FillEllipse(float cx, float cy, float rx, float ry, Color c)
    {
        var centre = new Vector2(cx, cy) * scale;
        fan[0] = centre;
        // Walked so the fan faces the viewer (Raylib drops the other side).
        for (int i = 0; i <= EllipseSegments; i++)
        {
            float a = -i * MathF.Tau / EllipseSegments;
            fan[i + 1] = centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry) * scale;
        }
        Raylib.DrawTriangleFan(fan, fan.Length, C(c));
    }

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        // Raylib draws only counter-clockwise triangles as seen on screen (y down).
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) (b, c) = (c, b);
        Raylib.DrawTriangle(P(a), P(b), P(c), C(color));
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color c) => Raylib.DrawLineEx(P(a), P(b), thickness * scale, C(c));

    // The built-in font is drawn with one pixel of spacing per ten of size, as Raylib's own text calls do.
    private static float Spacing(float size) => size / 10f;

    public void Text(string text, float x, float y, float size, Color c)
    {
        if (string.IsNullOrEmpty(text)) return;
        Raylib.DrawTextEx(font, text, new Vector2(x, y) * scale, size * scale, Spacing(size) * scale, C(c));
    }

    public float MeasureText(string text, float size)
        => string.IsNullOrEmpty(text) ? 0f : Raylib.MeasureTextEx(font, text, size, Spacing(size)).X;

    public void PushClip(float x, float y, float w, float h)
    {
        var r = R(x, y, w, h);
        if (clips.Count > 0) r = Intersect(r, clips[^1]);
        clips.Add(r);
        Scissor(r);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.RemoveAt(clips.Count - 1);
        if (clips.Count == 0) Raylib.EndScissorMode();
        else Scissor(clips[^1]);
    }

    private static void Scissor(Rectangle r)
    {
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.X + r.Width), y1 = (int)MathF.Ceiling(r.Y + r.Height);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Width, b.X + b.Width), y1 = MathF.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    public void Dispose()
    {
        if (hasTarget) Raylib.UnloadRenderTexture(target);
        hasTarget = false;
    }
}
