using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Bench;

/// <summary>
/// A busy level for timing the engine: 2,000 scripted pickups bobbing in place and 200 crates
/// that jostle on the ground, so the physics never falls asleep and contacts stay live.
/// </summary>
internal static class BusyScene
{
    public const string Name = "banco";
    public const int Scripted = 2000, Bodies = 200;

    public static SceneRegistry Registry()
    {
        var registry = new SceneRegistry();
        registry.Register(Name, Build);
        return registry;
    }

    private static void Build(Scene scene)
    {
        var cam = scene.Create("camara");
        cam.LocalPosition = new Vector3(0, 5, -20);
        cam.Add(new Camera());
        var ground = scene.Create("suelo");
        ground.Tag = "suelo";
        ground.Add(new BoxCollider2D { Size = new Vector2(400, 1) });
        for (int i = 0; i < Scripted; i++)
        {
            var o = scene.Create("moneda" + i);
            o.LocalPosition = new Vector3(i % 100 - 50, 3 + i / 100, 2);
            o.Add(new Bobber { Phase = i * 0.1f });
            o.Add(new ShapeVisual { Shape = ShapeKind.Circle, Width = 0.5f, Color = Color.Yellow });
        }
        Hud(scene);
        for (int i = 0; i < Bodies; i++)
        {
            var o = scene.Create("caja" + i);
            o.LocalPosition = new Vector3(i % 50 * 1.5f - 37, 1 + i / 50 * 1.1f, 0);
            o.Add(new Body2D { Mass = 1f });
            o.Add(new BoxCollider2D { Size = new Vector2(1, 1) });
            o.Add(new Jostle { Push = i % 2 == 0 ? 3f : -3f });
            o.Add(new ShapeVisual { Width = 1, Height = 1, Color = new Color(160, 110, 60) });
        }
    }

    /// <summary>The level's buttons and counters drawn over it.</summary>
    private static void Hud(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        UiKit.Label(canvas, "dinero", "RD$ 12,500", 360, 60, 40);
        UiKit.Label(canvas, "dia", "Día 7", 120, 60, 36);
        for (int i = 0; i < 6; i++) UiKit.Button(canvas, "boton" + i, "Botón " + i, 120 + i % 3 * 240, 1100 + i / 3 * 110, null, 200, 90);
        UiKit.Toggle(canvas, "sonido", "Sonido", 360, 200);
    }

    /// <summary>A pickup floating up and down, as the level's coins do.</summary>
    private sealed class Bobber : GameScript
    {
        public float Phase;
        private Vector3 home;

        public override void Start() => home = Owner.LocalPosition;

        public override void Update()
        {
            Phase += Time.DeltaTime * 3f;
            Owner.LocalPosition = home + new Vector3(0, MathF.Sin(Phase) * 0.1f, 0);
        }
    }

    /// <summary>Pushes its crate back and forth and listens to its contacts.</summary>
    private sealed class Jostle : GameScript
    {
        public float Push;
        public int Touches;
        private Body2D body;

        public override void Start() => body = GetComponent<Body2D>();

        public override void FixedUpdate()
        {
            if (Time.FrameCount % 60 == 0) Push = -Push;
            body.AddForce(new Vector2(Push, 0), ForceMode.Force);
        }

        public override void OnCollisionStay2D(Contact2D contact) => Touches++;
    }
}
