/*
 * Checks the share button, which writes the device's screen to a PNG file and hands that file to
 * the platform's share step. The constructor builds a one-scene game around ShareImageCanvas,
 * gives it a temporary folder and a recording sheet, then loads the scene, so each test starts
 * with the button in place. A test sets the device's screen, taps, and reads the file, the sheet
 * or the log.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.services;

public class ShareImageCanvasTests : IDisposable
{
    // The eight-byte PNG signature and a few bytes after it: the file must hold exactly these.
    internal static readonly byte[] Png = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 1, 2, 3];

    /// <summary>
    /// Keeps each call in order, so a test can count the calls as well as compare their arguments.
    /// </summary>
    internal sealed class RecordingSheet : IShareSheet
    {
        public readonly List<(string Path, string Subject, string Text)> Shared = [];
        public void Share(string filePath, string subject, string text) => Shared.Add((filePath, subject, text));
    }

    /// <summary>
    /// The unique part is the parent folder, so runs do not share files and Dispose can delete that
    /// parent whole. The constructor does not create the folder.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "treintadias-share-" + Guid.NewGuid().ToString("N"), "cache");
    readonly RecordingSheet sheet = new();
    readonly GameHost host;

    public ShareImageCanvasTests()
    {
        var registry = new SceneRegistry();
        registry.Register("compartir", Build);
        host = new GameHost(registry);
        host.Device.TemporaryFolder = folder;
        host.Runtime.Services.Share = sheet;
        host.Runtime.Services.Settings[ShareImageCanvas.StoreLinkSetting] = "https://tienda.example/treinta";
        host.Load("compartir").Step();
    }

    static void Build(Scene scene)
    {
        var canvas = UiKit.Canvas(scene);
        var share = canvas.CreateChild("compartidor").Add(new ShareImageCanvas());
        share.buttonShare = UiKit.Button(canvas, "compartir", "COMPARTIR", 360, 640, share.ButtonShare);
        share.imagen = UiKit.Label(canvas, "listo", "¡Listo!", 360, 500).Owner;
        share.imagen.Hide();
    }

    /// <summary>
    /// This name hides System.IO.File inside the class, which is why the file calls spell out the
    /// namespace.
    /// </summary>
    string File => Path.Combine(folder, "shared img.png");

    [Fact]
    public void TheScreenIsWrittenAsAPngAndHandedToTheShareStepOnce()
    {
        host.Device.Screen = Png;
        System.IO.Directory.CreateDirectory(folder);
        // The old file is fourteen bytes and Png eleven, so a write that did not cut it short
        // would leave three nines at the end.
        System.IO.File.WriteAllBytes(File, [9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9, 9]);

        host.Tap("compartir");
        host.Step();

        Assert.Equal(Png, System.IO.File.ReadAllBytes(File));
        Assert.Equal([(File, "Descargalo ", "https://tienda.example/treinta")], sheet.Shared);
        Assert.False(host.Get<ShareImageCanvas>().buttonShare.Enabled);

        host.Tap("compartir");
        host.Step();
        Assert.Single(sheet.Shared);
    }

    [Fact]
    public void TheConfirmationShowsForTwoSecondsOfRealTime()
    {
        host.Device.Screen = Png;
        // With game time stopped, only a timer on real time can hide the label; 1.9 + 0.2 = 2.1
        // seconds passes the two-second mark.
        host.Runtime.Clock.TimeScale = 0;
        host.Tap("compartir");
        Assert.True(host.FindAny("listo").ActiveSelf);

        host.Seconds(1.9f);
        Assert.True(host.FindAny("listo").ActiveSelf);
        host.Seconds(0.2f);
        Assert.False(host.FindAny("listo").ActiveSelf);
    }

    [Fact]
    public void WithoutAScreenNothingIsWrittenOrSharedAndTheLogSaysSo()
    {
        host.Device.Screen = null;
        host.Tap("compartir");
        host.Step();

        Assert.False(System.IO.File.Exists(File));
        Assert.Empty(sheet.Shared);
        Assert.Contains("compartir: no hay pantalla que capturar", host.LogLines);
    }

    public void Dispose()
    {
        host.Dispose();
        var root = Path.GetDirectoryName(folder);
        if (Directory.Exists(root))
            Directory.Delete(root, true);
    }
}
