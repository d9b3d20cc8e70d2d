namespace TreintaDias.Platform;

/// <summary>The outside world as the game sees it; the host fills these in.</summary>
public sealed class Services
{
    public IDevice Device { get; set; } = new NullDevice();
    public IAdClient Ads { get; set; }
    public IShareSheet Share { get; set; }
    public IRestClient Rest { get; set; }
    public IRealtimeDb Realtime { get; set; }

    /// <summary>Base address of the ranking database ("http://127.0.0.1:8787/").</summary>
    public string RankingBaseUrl { get; set; } = "";

    /// <summary>Settings by name (outside links, store page, ad ids) that the host may override.</summary>
    public Dictionary<string, string> Settings { get; } = new();

    public string Setting(string name, string fallback) => Settings.TryGetValue(name, out var v) ? v : fallback;
}
