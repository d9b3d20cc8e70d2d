using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// A world camera at its object's position looking along +z. With perspective, objects placed
/// deeper (larger z) look smaller and scroll slower; pulling the camera back (smaller z) zooms
/// out. The highest-depth enabled camera draws the world. Its object's rotation turns it: x tilts
/// it down (degrees, for looking at a yard from above), y turns it left and right.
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
        var r = Owner.LocalRotation + (Owner.Parent?.LocalRotation ?? Vector3.Zero);
        float focal = Orthographic ? canvasH / (2f * OrthographicSize) : canvasH / 2f / MathF.Tan(FieldOfView * MathF.PI / 360f);
        return new CameraView(p, r.X, r.Y, focal, Orthographic, canvasW, canvasH);
    }
}

/// <summary>The projection of one frame.</summary>
internal readonly struct CameraView
{
    private readonly Vector3 eye, right, up, forward;
    private readonly float focal;
    private readonly bool ortho;
    private readonly float halfW, halfH;

    public CameraView(Vector3 eye, float pitchDegrees, float yawDegrees, float focal, bool ortho, float w, float h)
    {
        this.eye = eye; this.focal = focal; this.ortho = ortho; halfW = w / 2; halfH = h / 2;
        float pitch = pitchDegrees * MathF.PI / 180f, yaw = yawDegrees * MathF.PI / 180f;
        forward = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), -MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        right = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw));
        up = Vector3.Cross(forward, right);
    }

    public bool Project(Vector3 world, out Vector2 canvas, out float pixelsPerUnit)
    {
        var rel = world - eye;
        float depth = Vector3.Dot(rel, forward);
        if (!ortho && depth <= 0.05f) { canvas = default; pixelsPerUnit = 0; return false; }
        pixelsPerUnit = ortho ? focal : focal / depth;
        canvas = new Vector2(halfW + Vector3.Dot(rel, right) * pixelsPerUnit, halfH - Vector3.Dot(rel, up) * pixelsPerUnit);
        return true;
    }

    public float Depth(Vector3 world) => Vector3.Dot(world - eye, forward);
}
