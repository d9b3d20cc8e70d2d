namespace TreintaDias.Platform;

/// <summary>An ad network: interstitials and rewarded videos. Events arrive on the frame loop.</summary>
public interface IAdClient
{
    void Initialize(Action<string> onComplete);

    /// <summary>Ask for ads aimed at a child audience for every later request.</summary>
    void SetChildDirected(bool childDirected);

    IAdUnit CreateInterstitial(string adUnitId);
    IAdUnit CreateRewarded(string adUnitId);
}

/// <summary>One interstitial or rewarded video.</summary>
public interface IAdUnit
{
    bool IsLoaded { get; }
    void Load(IReadOnlyDictionary<string, string> extras = null);
    void Show();
    void Release();

    event Action Loaded;
    event Action<string> FailedToLoad;
    event Action<string> FailedToShow;
    event Action Closed;

    /// <summary>Rewarded videos only: the amount and the type of the reward.</summary>
    event Action<double, string> Rewarded;
}
