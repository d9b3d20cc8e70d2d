using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// One house interstitial or rewarded video. Showing it opens a <see cref="HouseAdPanel"/>;
/// the panel reports back when the player closes it or the countdown ends.
/// </summary>
public sealed class HouseAdUnit : IAdUnit
{
    readonly HouseAdClient client;

    internal HouseAdUnit(HouseAdClient client, string adUnitId, bool rewarded)
    {
        this.client = client;
        AdUnitId = adUnitId;
        IsRewarded = rewarded;
    }

    public string AdUnitId { get; }
    public bool IsRewarded { get; }
    public bool IsLoaded { get; private set; }
    public bool IsShowing { get; private set; }
    public bool IsReleased { get; private set; }
    public int Loads { get; private set; }

    /// <summary>Whether the last load asked for ads aimed at children.</summary>
    public bool LoadedChildDirected { get; private set; }

    public IReadOnlyDictionary<string, string> LastExtras { get; private set; }

    public event Action Loaded;
    public event Action<string> FailedToLoad;
    public event Action<string> FailedToShow;
    public event Action Closed;
    public event Action<double, string> Rewarded;

    public void Load(IReadOnlyDictionary<string, string> extras = null)
    {
        if (IsReleased)
            return;
        Loads++;
        LastExtras = extras;
        LoadedChildDirected = client.ChildDirected;
        if (client.LoadsFail)
            client.PostFailure(() => FailedToLoad?.Invoke("no hay anuncios de la casa ahora"));
        else
            HouseAdClient.Post(Ready);
    }

    void Ready()
    {
        if (IsReleased)
            return;
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public void Show()
    {
        if (!IsLoaded || IsReleased || !HouseAdPanel.Open(this))
        {
            HouseAdClient.Post(() => FailedToShow?.Invoke("el anuncio no está cargado"));
            return;
        }
        IsLoaded = false;
        IsShowing = true;
    }

    /// <summary>Lets go of the ad; one already on screen stays until the player is done with it.</summary>
    public void Release()
    {
        IsReleased = true;
        IsLoaded = false;
    }

    /// <summary>The panel is gone: a finished video pays its reward first, then the ad closes.</summary>
    internal void Finish(bool rewarded)
    {
        IsShowing = false;
        if (rewarded)
            Rewarded?.Invoke(1, "continuar");
        Closed?.Invoke();
    }
}
