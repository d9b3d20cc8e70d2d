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

    /// <summary>
    /// World art whose point is nearer than this (along the view) is left out, so a palm brushing
    /// past a low camera does not fill the picture; the ground is always drawn. 0 leaves out nothing.
    /// </summary>
    public float NearClip;

    /// <summary>Width over height of the view; set from the canvas each frame by the renderer.</summary>
    public float Aspect { get; internal set; } = 720f / 1280f;

    private Vector3 Turn => Owner.LocalRotation + (Owner.Parent?.LocalRotation ?? Vector3.Zero);

    /// <summary>The way it looks, in the world.</summary>
    public Vector3 Forward => CameraView.Axes(Turn.X, Turn.Y).Forward;

    /// <summary>The world direction that runs to the right across its picture.</summary>
    public Vector3 Right => CameraView.Axes(Turn.X, Turn.Y).Right;

    /// <summary>The world direction that runs up its picture (square to <see cref="Forward"/>, so moving along it keeps the depth).</summary>
    public Vector3 Up => CameraView.Axes(Turn.X, Turn.Y).Up;

    /// <summary>The camera that draws the world: of the enabled cameras on shown objects, the one of highest depth (null when there is none).</summary>
    public static Camera Shown(Runtime runtime)
    {
        Picker.Best = null;
        runtime.WalkLive(Picker.Visit);
        var best = Picker.Best;
        Picker.Best = null;
        return best;
    }

    // A cached delegate and a slot, so picking the camera every frame allocates nothing; the slot
    // is per thread so hosts running side by side (tests) never read each other's pick.
    private static class Picker
    {
        [ThreadStatic] public static Camera Best;
        public static readonly Action<SceneObject> Visit = o =>
        {
            if (!o.ActiveInHierarchy) return;
            var c = o.GetComponent<Camera>();
            if (c != null && c.Enabled && (Best == null || c.Depth > Best.Depth)) Best = c;
        };
    }

    internal CameraView View(float canvasW, float canvasH)
    {
        Aspect = canvasW / canvasH;
        var p = Owner.Position;
        var r = Turn;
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

    /// <summary>Points closer than this in front of a perspective camera are not drawn.</summary>
    public const float Near = 0.05f;

    public CameraView(Vector3 eye, float pitchDegrees, float yawDegrees, float focal, bool ortho, float w, float h)
    {
        this.eye = eye; this.focal = focal; this.ortho = ortho; halfW = w / 2; halfH = h / 2;
        (forward, right, up) = Axes(pitchDegrees, yawDegrees);
    }

    /// <summary>The view's axes for a tilt down (x) and a turn (y), in degrees.</summary>
    public static (Vector3 Forward, Vector3 Right, Vector3 Up) Axes(float pitchDegrees, float yawDegrees)
    {
        float pitch = pitchDegrees * MathF.PI / 180f, yaw = yawDegrees * MathF.PI / 180f;
        var forward = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), -MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        var right = new Vector3(MathF.Cos(yaw), 0, -MathF.Sin(yaw));
        return (forward, right, Vector3.Cross(forward, right));
    }

    public bool Ortho => ortho;

    public bool Project(Vector3 world, out Vector2 canvas, out float pixelsPerUnit)
    {
        var rel = world - eye;
        float depth = Vector3.Dot(rel, forward);
        if (!ortho && depth <= Near) { canvas = default; pixelsPerUnit = 0; return false; }
        pixelsPerUnit = ortho ? focal : focal / depth;
        canvas = new Vector2(halfW + Vector3.Dot(rel, right) * pixelsPerUnit, halfH - Vector3.Dot(rel, up) * pixelsPerUnit);
        return true;
    }

    public float Depth(Vector3 world) => Vector3.Dot(world - eye, forward);
}
