namespace TreintaDias;

/// <summary>
/// A script that lets a lost level go on once a rewarded video has been watched (the
/// adventure's player controller). The ad service calls the first active one in the scene.
/// </summary>
public interface IContinueAfterAd
{
    void volverajugaranuncio();
}
