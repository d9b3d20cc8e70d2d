/*
 * Supplies two scenes: one whose probe script records what it sees, and one whose script throws.
 * The probe and the button write to the static Probe.Seen, which tests read once the run is over.
 * Because that record is shared by the whole process, runs that use it must not overlap.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Desktop;

/// <summary>Small scenes for running the program in-process, and what their scripts saw.</summary>
internal static class DesktopScenes
{
    public const string Main = "prueba";
    public const string Broken = "rota";

    public static SceneRegistry Registry()
    {
        var registry = new SceneRegistry();
        registry.Register(Main, BuildMain);
        registry.Register(Broken, scene => scene.Create("rota").Add(new Failing()));
        return registry;
    }

    private static void BuildMain(Scene scene)
    {
        scene.Create("sonda").Add(new Probe());
        var canvas = scene.Create("canvas");
        canvas.Add(new UiCanvas());
        var button = canvas.CreateChild("boton");
        // Replay tests tap 360,640 and expect to hit this button, so moving it means changing them
        // too.
        button.LocalPosition = new Vector3(360, 640, 0);
        // The handler looks up Probe.Seen at each click, so taps go to the record current at that
        // moment.
        button.Add(new Button { Size = new Vector2(200, 80) }).Click += () => Probe.Seen.Taps++;
    }

    /// <summary>Everything the probe noticed during the last run.</summary>
    public sealed class Record
    {
        /// <summary>
        /// The starting values differ from what the tests store, so a preference that was never
        /// read shows up as -1 or null.
        /// </summary>
        public float Dinero = -1;
        public int Vidas = -1;
        public string Nombre;
        public bool Awoken;
        public int Updates;
        public int Taps;
        public readonly List<int> JumpFrames = new();
        public readonly List<float> Horizontal = new();
    }

    public sealed class Probe : GameScript
    {
        public static Record Seen = new();

        public override void Awake()
        {
            Seen.Awoken = true;
            Seen.Dinero = PrefStore.GetFloat("dinero", -1);
            Seen.Vidas = PrefStore.GetInt("vidas", -1);
            Seen.Nombre = PrefStore.GetString("nombre", null);
        }

        public override void Update()
        {
            Seen.Updates++;
            if (Input.GetAction("jump")) Seen.JumpFrames.Add(Time.FrameCount);
            // Adds one entry per update, so index 0 belongs to the first frame.
            Seen.Horizontal.Add(Input.GetAxis("Horizontal"));
        }
    }

    private sealed class Failing : GameScript
    {
        public override void Update()
        {
            // A run needs at least three frames to reach the error.
            if (Time.FrameCount == 3) throw new InvalidOperationException("el motor se rompió");
        }
    }
}
