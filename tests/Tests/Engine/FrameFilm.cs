using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Engine;

/// <summary>
/// Draws every frame of a host through the real renderer onto a blank canvas, and notes where
/// the objects it marks land on the screen, frame by frame.
/// </summary>
internal sealed class FrameFilm
{
    private readonly Renderer renderer = new();
    private readonly BlankCanvas canvas = new();

    public FrameFilm(GameHost host) => host.Runtime.Draw = () => renderer.Render(host.Runtime, canvas);

    /// <summary>The screen positions of the object's origin, one per frame drawn from now on.</summary>
    public List<Vector2> Track(SceneObject o) => o.Add(new Mark()).Seen;

    private sealed class Mark : Visual
    {
        public readonly List<Vector2> Seen = new();
        public override void Draw(Painter p) => Seen.Add(p.Map(0, 0));
    }
}
