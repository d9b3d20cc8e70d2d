using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A world camera at its object's position looking along +z. With perspective, objects placed
/// deeper (larger z) look smaller and scroll slower; pulling the camera back (smaller z) zooms
/// out. The highest-depth enabled camera draws the world.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView = 60f;

    public bool Orthographic;

    /// <summary>Half the visible height in world units when orthographic.</summary>
    public float OrthographicSize = 5f;

    public float Depth;
    public Color Background = new(110, 190, 235);

    /// <summary>Width over height of the view; set from the canvas each frame by the renderer.</summary>
    public float Aspect { get; internal set; } = 720f / 1280f;

    internal CameraView View(float canvasW, float canvasH)
    {
        Aspect = canvasW / canvasH;
        var p = Owner.Position;
        float focal = Orthographic ? canvasH / (2f * OrthographicSize) : canvasH / 2f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        return new CameraView(p, focal, Orthographic, canvasW, canvasH);
    }
}

/// <summary>The projection of one frame.</summary>
internal readonly struct CameraView
{
    private readonly Vector3 eye;
    private readonly float focal;
    private readonly bool ortho;
    private readonly float halfW, halfH;

    public CameraView(Vector3 eye, float focal, bool ortho, float w, float h)
    {
        this.eye = eye; this.focal = focal; this.ortho = ortho; halfW = w / 2; halfH = h / 2;
    }

    public bool Project(Vector3 world, out Vector2 canvas, out float pixelsPerUnit)
    {
        float depth = world.Z - eye.Z;
        if (!ortho && depth <= 0.05f) { canvas = default; pixelsPerUnit = 0; return false; }
        pixelsPerUnit = ortho ? focal : focal / depth;
        canvas = new Vector2(halfW + (world.X - eye.X) * pixelsPerUnit, halfH - (world.Y - eye.Y) * pixelsPerUnit);
        return true;
    }

    public float Depth(Vector3 world) => world.Z - eye.Z;
}
