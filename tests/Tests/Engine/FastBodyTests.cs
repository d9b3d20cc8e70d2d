using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Engine;

/// <summary>
/// Continuous collision is switched on only for steps with a fast body; a body dropping fast
/// onto a thin platform must still land on it rather than pass through in one step.
/// </summary>
public class FastBodyTests
{
    [Theory]
    [InlineData(0.3f, 60f)]  // a small body at a speed that crosses the platform in one step
    [InlineData(1f, 90f)]    // Tony-sized, falling very fast
    [InlineData(1f, 5f)]     // slow: ordinary contacts alone hold it
    public void FastBodyStopsOnAThinPlatform(float size, float speed)
    {
        SceneObject body = null;
        using var host = TestScenes.Single(scene =>
        {
            var platform = scene.Create("plataforma");
            platform.Add(new BoxCollider2D { Size = new Vector2(20, 0.1f) });
            body = scene.Create("caja");
            body.LocalPosition = new Vector3(0, 3, 0);
            body.Add(new Body2D { Mass = 1, Velocity = new Vector2(0, -speed) });
            body.Add(new BoxCollider2D { Size = new Vector2(size, size) });
        });
        host.Seconds(1f);
        Assert.True(body.Position.Y > 0, $"size {size} at {speed} u/s ended at y = {body.Position.Y}: it went through");
    }
}
