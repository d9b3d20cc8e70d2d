using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The game's own ad network: its interstitials promote the game's mini-games and its rewarded
/// videos are a short countdown. Every event arrives on the frame loop, a frame or more after
/// the call, as a real network's would. Loads fail when told to (the constructor flag or the
/// setting "ads.fail" = "1"), so every failure path of the ad flow can be played.
/// </summary>
public sealed class HouseAdClient : IAdClient
{
    /// <summary>The setting that makes every load fail while it is "1".</summary>
    public const string FailSetting = "ads.fail";

    readonly TimeSpan failureDelay;

    /// <param name="failLoads">every load fails</param>
    /// <param name="failureDelay">how long a failing load takes to say so (1.5 s when not given);
    /// the ad flow asks again at once after a failure, so this keeps a dead network from asking every frame</param>
    public HouseAdClient(bool failLoads = false, TimeSpan? failureDelay = null)
    {
        FailLoads = failLoads;
        this.failureDelay = failureDelay ?? TimeSpan.FromSeconds(1.5);
    }

    public bool FailLoads { get; set; }

    /// <summary>Set once asked; every later load carries it.</summary>
    public bool ChildDirected { get; private set; }

    /// <summary>Every ad made, in order, for the log and tests.</summary>
    public List<HouseAdUnit> Units { get; } = [];

    public int Initializations { get; private set; }

    public void Initialize(Action<string> onComplete)
    {
        Initializations++;
        Post(() => onComplete?.Invoke("listo"));
    }

    public void SetChildDirected(bool childDirected) => ChildDirected = childDirected;

    public IAdUnit CreateInterstitial(string adUnitId) => Make(adUnitId, false);

    public IAdUnit CreateRewarded(string adUnitId) => Make(adUnitId, true);

    HouseAdUnit Make(string adUnitId, bool rewarded)
    {
        var unit = new HouseAdUnit(this, adUnitId ?? "", rewarded);
        Units.Add(unit);
        return unit;
    }

    internal bool LoadsFail =>
        FailLoads || (Runtime.HasCurrent && Runtime.Current.Services.Setting(FailSetting, "0") == "1");

    /// <summary>Runs on the frame loop at the start of the next frame.</summary>
    internal static void Post(Action action)
    {
        if (Runtime.HasCurrent)
            Runtime.Current.Dispatcher.Post(action);
    }

    /// <summary>Runs on the frame loop once the failure delay has passed in real time.</summary>
    internal void PostFailure(Action action)
    {
        if (failureDelay <= TimeSpan.Zero || !Runtime.HasCurrent)
        {
            Post(action);
            return;
        }
        var loop = Runtime.Current.Dispatcher;
        _ = Task.Delay(failureDelay).ContinueWith(_ => loop.Post(action), TaskScheduler.Default);
    }
}
