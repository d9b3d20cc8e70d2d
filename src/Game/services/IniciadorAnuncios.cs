using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Starts the ad client once per run; later copies of its object remove themselves.</summary>
public class IniciadorAnuncios : GameScript
{
    public static IniciadorAnuncios stat;
    public bool Iniciado;

    public override void Start()
    {
        if (stat != null && stat != this && Runtime.Current.Keeps(stat.Owner))
        {
            Destroy(Owner);
            return;
        }
        stat = this;
        Runtime.Current.KeepAcrossScenes(Owner);
        AdService.Client().Initialize(status => Log.Line("Ads iniciados " + status));
        Iniciado = true;
    }

    public override void OnDestroy()
    {
        if (stat == this)
            stat = null;
    }
}
