using System.Numerics;

namespace TreintaDias.Platform;

/// <summary>
/// Draws a frame onto a canvas: the world through the main camera, the ground first, then far
/// objects before near ones, then the UI canvases on top in hierarchy order. Moving bodies, and everything they carry, are drawn
/// where <see cref="DrawnPose"/> puts them, part of the way along their last physics step.
/// Reuses its lists, so a steady frame allocates nothing.
/// </summary>
public sealed class Renderer
{
    private readonly List<(Visual V, float Depth, Vector3 Offset)> world = new();
    private readonly Painter painter = new();
    private readonly Action<SceneObject> collectWorldRoot;

    public Renderer()
    {
        // Cached so a frame creates no delegates.
        collectWorldRoot = CollectWorldRoot;
    }

    public void Render(Runtime rt, ICanvas canvas)
    {
        painter.Use(canvas);
        painter.Time = (float)rt.Clock.RealTime;
        var cam = Camera.Shown(rt);
        canvas.Clear(cam?.Background ?? new Color(30, 30, 40));
        if (cam != null) DrawWorld(rt, canvas, cam);
        DrawUi(rt);
    }

    private CameraView view;
    private float stepFraction;

    private void DrawWorld(Runtime rt, ICanvas canvas, Camera cam)
    {
        view = cam.View(canvas.Width, canvas.Height);
        stepFraction = rt.Clock.StepFraction;
        world.Clear();
        rt.WalkLiveRoots(collectWorldRoot);
        world.Sort(DepthOrder.Compare);
        for (int i = 0; i < world.Count; i++)
        {
            var v = world[i].V;
            if (!v.Ground && world[i].Depth < cam.NearClip) continue;
            if (painter.BeginWorld(v.Owner, view, world[i].Offset, v.Ground)) v.Draw(painter);
        }
    }

    private void CollectWorldRoot(SceneObject root)
    {
        if (!root.ActiveInHierarchy || root.GetComponent<UiCanvas>() != null) return;
        CollectWorld(root, Vector3.Zero);
    }

    /// <summary>Gathers the visuals under an object; a child goes with the drawn offset of the body carrying it.</summary>
    private void CollectWorld(SceneObject o, Vector3 carried)
    {
        if (!o.ActiveInHierarchy) return;
        var offset = DrawnPose.OwnOffset(o, stepFraction, out var own) ? own : carried;
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Visual v && v.Enabled) world.Add((v, view.Depth(o.Position + offset), offset));
        var kids = o.Children;
        for (int i = 0; i < kids.Count; i++) CollectWorld(kids[i], offset);
    }

    private void DrawUi(Runtime rt)
    {
        var list = rt.Ui.CollectOrdered();
        for (int i = 0; i < list.Count; i++)
        {
            painter.BeginUi(list[i].Owner);
            list[i].Draw(painter);
        }
    }

    // A cached delegate: sorting through an IComparer makes a new delegate on every sort.
    private static class DepthOrder
    {
        public static readonly Comparison<(Visual V, float Depth, Vector3 Offset)> Compare = Order;

        private static int Order((Visual V, float Depth, Vector3 Offset) a, (Visual V, float Depth, Vector3 Offset) b)
        {
            // The ground goes down first, whatever stands nearer or farther on it.
            if (a.V.Ground != b.V.Ground) return a.V.Ground ? -1 : 1;
            int d = b.Depth.CompareTo(a.Depth);
            return d != 0 ? d : a.V.SortOrder.CompareTo(b.V.SortOrder);
        }
    }
}
