using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Runner 2's referee; it also writes the record line when the race begins.</summary>
public sealed class controladorplayer2 : arbitroyun
{
    public bool j2 = true;
    public SceneObject mitad2;
    public float PM;

    public controladorplayer2() : base(2, "ganar2", "mitad2") { }

    protected override SceneObject SenalMitad => mitad2;

    public override void Start()
    {
        base.Start();
        if (pmax != null) pmax.Value = PremioYun.LineaInicial();
    }

    protected override void Tiempo(float t) => PM = t;
}
