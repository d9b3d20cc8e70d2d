/*
 * Follows a share from the hub's buttons to the picture on disk, the recording share sheet and the
 * confirmation, with a fixed PNG as the screen.
 */
using Xunit;

namespace TreintaDias.Tests.services;

public class HubShareTests
{
    [Fact]
    public void TheHubsSharePanelSharesThePicture()
    {
        // A unique folder keeps parallel or repeated runs from reading each other's picture.
        var folder = Path.Combine(Path.GetTempPath(), "treintadias-hubshare-" + Guid.NewGuid().ToString("N"));
        var sheet = new ShareImageCanvasTests.RecordingSheet();
        try
        {
            using var hub = TreintaDias.Tests.shell.HubTests.Hub();
            hub.Device.TemporaryFolder = folder;
            hub.Device.Screen = ShareImageCanvasTests.Png;
            hub.Runtime.Services.Share = sheet;

            hub.Tap("bcompa");
            hub.Tap("ButtonShare");
            hub.Step();

            Assert.Equal(ShareImageCanvasTests.Png, File.ReadAllBytes(Path.Combine(folder, "shared img.png")));
            Assert.Single(sheet.Shared);
            Assert.True(hub.Find("imagen") != null, "the confirmation shows");
        }
        finally
        {
            // The hub is already disposed here, since its using ends with the try block. The
            // folder may not exist if the test failed early.
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }
}
