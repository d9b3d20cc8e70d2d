namespace TreintaDias.Platform;

/// <summary>The device of a headless run: records what the game asked of it.</summary>
public sealed class NullDevice : IDevice
{
    public int Vibrations { get; private set; }
    public List<string> OpenedUrls { get; } = new();
    public DateTime? FixedNow { get; set; }
    public byte[] Screen { get; set; }

    public void Vibrate() => Vibrations++;
    public DateTime Now => FixedNow ?? DateTime.Now;
    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public string TemporaryFolder { get; set; } = Path.Combine(Path.GetTempPath(), "TreintaDias");
    public byte[] CaptureScreenPng() => Screen;
    public bool Focused => true;
}
