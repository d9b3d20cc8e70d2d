using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A member of the cast in the world (units, y up): places <see cref="Persona"/> with its feet
/// on y = -Alto/2 and Alto tall. Without an <see cref="Aspecto"/> it is Tony, in what he wears
/// (<see cref="Viste"/>, dressed by <see cref="ropita"/>). The pose comes from the animator
/// (standing "deten", jumping "salto", hit "golpe", holding up "dispara", down "muerte", seen from
/// behind "espaldas") and a walk cycle from the clock.
/// </summary>
public sealed class FiguraVisual : Visual, IVisteRopa
{
    public Animator anim;

    /// <summary>The look of anyone but Tony (<see cref="Reparto"/>); null for Tony.</summary>
    public Aspecto Aspecto;
    public float Alto = TonyTuning.Height;
    public bool SiempreCamina;

    /// <summary>In the levels the controller shows these while Tony owns the cap, the glasses and the "gatos".</summary>
    public SceneObject gorra, gafas, gato;

    public Atuendo Viste { get; } = new();

    public MaterialRopa Material { get => Viste.Ropa; set => Viste.Ropa = value ?? MaterialRopa.Diario(); }

    public bool EsTony => Aspecto == null;

    public override void Draw(Painter p)
    {
        using (p.Frame(0, -Alto / 2, Alto, Alto)) Persona.Dibujar(p, Mirada(), PoseDelAnimador(p));
    }

    /// <summary>Tony's look follows the item objects where the level binds them, else what he was dressed in.</summary>
    private Aspecto Mirada()
    {
        if (!EsTony) return Aspecto;
        if (gorra == null && gafas == null && gato == null) return Reparto.Tony(Viste);
        return Reparto.Tony(new Atuendo { Ropa = Viste.Ropa, Gorra = gorra?.ActiveSelf ?? Viste.Gorra, Gafas = gafas?.ActiveSelf ?? Viste.Gafas, Gatos = gato?.ActiveSelf ?? Viste.Gatos });
    }

    private Pose PoseDelAnimador(Painter p)
    {
        bool quieto = anim != null ? anim.GetBool("deten") && !SiempreCamina : !SiempreCamina;
        bool salta = anim != null && (anim.GetBool("salto") || (!anim.GetBool("suelo") && MathF.Abs(anim.GetFloat("vy")) > 3));
        return new Pose
        {
            Paso = quieto || salta ? 0 : MathF.Sin(p.Time * 16f),
            Salta = salta,
            Golpe = anim != null && anim.GetBool("golpe") && anim.SinceTrigger("golpe") < 0.6f,
            Apunta = anim != null && anim.GetBool("dispara"),
            Caido = anim != null && anim.GetBool("muerte"),
            Espaldas = anim != null && anim.GetBool("espaldas"),
        };
    }
}
