using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The ad network's application and ad-unit identifiers. The candidates are configuration set
/// on the object before it joins the scene; when it joins, the ones in use are picked: Android's,
/// or the test units while <see cref="testing"/> is set.
/// </summary>
public class ID_anuncios_reales : GameScript
{
    public bool testing;
    public string ID_App = "", ID_VideoReward = "", ID_Intersticial = "";
    public string Id_Android_APP = "", Id_Android_Bonificado = "", Id_Android_Interticial = "";
    public string Id_iOS_APP = "", Id_Ios_Bonificado = "", Id_Ios_Interticial = "";
    public string Id_TEST_Bonificado = "", Id_TEST_Interticial = "";

    public override void Awake()
    {
        ID_App = MyPlataforma(Id_Android_APP, Id_iOS_APP);
        ID_VideoReward = MyPlataforma(Id_Android_Bonificado, Id_Ios_Bonificado);
        ID_Intersticial = MyPlataforma(Id_Android_Interticial, Id_Ios_Interticial);
        if (testing)
        {
            ID_VideoReward = Id_TEST_Bonificado;
            ID_Intersticial = Id_TEST_Interticial;
        }
    }

    /// <summary>The game has always run its ads with the Android identifiers.</summary>
    public string MyPlataforma(string Android, string Apple) => Android;

    /// <summary>The candidates from the settings "ads.android.app", "ads.test.rewarded", ...; empty when not set.</summary>
    public static ID_anuncios_reales FromSettings(Services services) => new()
    {
        testing = services.Setting("ads.testing", "0") == "1",
        Id_Android_APP = services.Setting("ads.android.app", ""),
        Id_Android_Bonificado = services.Setting("ads.android.rewarded", ""),
        Id_Android_Interticial = services.Setting("ads.android.interstitial", ""),
        Id_iOS_APP = services.Setting("ads.ios.app", ""),
        Id_Ios_Bonificado = services.Setting("ads.ios.rewarded", ""),
        Id_Ios_Interticial = services.Setting("ads.ios.interstitial", ""),
        Id_TEST_Bonificado = services.Setting("ads.test.rewarded", ""),
        Id_TEST_Interticial = services.Setting("ads.test.interstitial", ""),
    };
}
