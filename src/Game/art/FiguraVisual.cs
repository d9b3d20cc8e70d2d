using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A person drawn from shapes: Tony, thieves, police and muggers. The pose comes from the
/// animator (standing "deten", jumping "salto", hit "golpe", holding up "dispara") and a walk
/// cycle from the clock; the figure stands on y = -Alto/2.
/// </summary>
public sealed class FiguraVisual : Visual, IVisteRopa
{
    public Animator anim;
    public Color Camisa = Palette.Sea, Pantalon = Palette.FlagBlue, Piel = Color.Hex("#8D5524"), Pelo = Palette.Ink;
    public float Alto = TonyTuning.Height;
    public bool Gorra, Gafas, Gato, Policia, Capucha, SiempreCamina;
    public Color GorraColor = Palette.FlagRed;

    /// <summary>Items shown while their objects are shown (Tony's cap, glasses and "gatos").</summary>
    public SceneObject gorra, gafas, gato;

    private MaterialRopa material;

    /// <summary>The outfit from the clothing shop (Tony's `ropita` dresses him): its shirt and trousers.</summary>
    public MaterialRopa Material
    {
        get => material;
        set
        {
            material = value;
            if (value == null) return;
            Camisa = value.Camisa;
            Pantalon = value.Pantalon;
        }
    }

    private bool Lleva(SceneObject o, bool fallback) => o != null ? o.ActiveSelf : fallback;

    public override void Draw(Painter p)
    {
        if (anim != null && anim.GetBool("muerte")) { Caido(p); return; }
        bool quieto = anim != null ? anim.GetBool("deten") && !SiempreCamina : !SiempreCamina;
        bool salta = anim != null && (anim.GetBool("salto") || (!anim.GetBool("suelo") && MathF.Abs(anim.GetFloat("vy")) > 3 && anim.GetFloat("vy") != 0));
        bool golpe = anim != null && anim.GetBool("golpe") && anim.SinceTrigger("golpe") < 0.6f;
        float s = Alto / 4.4f;
        float paso = quieto || salta ? 0 : MathF.Sin(p.Time * 16f) * 0.55f;
        float bob = quieto ? MathF.Sin(p.Time * 3f) * 0.04f : MathF.Abs(paso) * 0.15f;
        var piel = golpe && ((int)(p.Time * 12) % 2 == 0) ? Color.Hex("#FF6B6B") : Piel;
        float baseY = -Alto / 2;
        // Legs
        float legTop = baseY + 1.6f * s;
        float la = salta ? -0.35f : paso, lb = salta ? 0.45f : -paso;
        p.Line(-0.25f * s, legTop, (-0.25f + la) * s, baseY + 0.15f * s, 0.42f * s, Pantalon);
        p.Line(0.25f * s, legTop, (0.25f + lb) * s, baseY + 0.15f * s, 0.42f * s, Pantalon.Darker(0.15f));
        p.Ellipse((-0.2f + la) * s, baseY + 0.12f * s, 0.35f * s, 0.14f * s, Palette.Ink);
        p.Ellipse((0.3f + lb) * s, baseY + 0.12f * s, 0.35f * s, 0.14f * s, Palette.Ink);
        // Body
        float torso = legTop + 0.9f * s + bob;
        p.RoundBox(0, torso, 1.3f * s, 1.9f * s, 0.35f * s, Camisa);
        if (Policia) { p.Box(0, torso - 0.75f * s, 1.3f * s, 0.2f * s, Palette.Ink); p.Circle(0.35f * s, torso + 0.45f * s, 0.15f * s, Palette.Mango); }
        // Arms
        float brazo = salta ? 0.9f : -paso * 0.8f;
        bool apunta = anim != null && anim.GetBool("dispara");
        p.Line(0.55f * s, torso + 0.6f * s, (0.75f + (apunta ? 0.8f : brazo * 0.4f)) * s, torso + (apunta ? 0.6f : -0.5f + brazo * 0.5f) * s, 0.32f * s, piel);
        p.Line(-0.55f * s, torso + 0.6f * s, (-0.75f - brazo * 0.4f) * s, torso + (-0.5f + brazo * 0.3f) * s, 0.32f * s, piel.Darker(0.1f));
        if (apunta) p.Box(1.65f * s, torso + 0.65f * s, 0.5f * s, 0.22f * s, Palette.Ink);
        // Head
        float cabeza = torso + 1.45f * s;
        p.Circle(0, cabeza, 0.62f * s, piel);
        p.Circle(0.28f * s, cabeza + 0.1f * s, 0.09f * s, Palette.Ink);
        p.Line(0.15f * s, cabeza - 0.25f * s, 0.4f * s, cabeza - 0.22f * s, 0.06f * s, Palette.Ink);
        if (Capucha) p.Ellipse(-0.1f * s, cabeza + 0.25f * s, 0.7f * s, 0.5f * s, Camisa.Darker(0.3f));
        else p.Ellipse(-0.1f * s, cabeza + 0.4f * s, 0.62f * s, 0.3f * s, Pelo);
        if (Lleva(gorra, Gorra) || Policia)
        {
            var gc = Policia ? Palette.FlagBlue : GorraColor;
            p.RoundBox(0, cabeza + 0.5f * s, 1.25f * s, 0.45f * s, 0.2f * s, gc);
            p.Box(0.7f * s, cabeza + 0.32f * s, 0.7f * s, 0.14f * s, gc.Darker(0.25f));
        }
        if (Lleva(gafas, Gafas)) { p.Box(0.3f * s, cabeza + 0.1f * s, 0.55f * s, 0.2f * s, Palette.Ink); p.Line(-0.2f * s, cabeza + 0.12f * s, 0.1f * s, cabeza + 0.12f * s, 0.05f * s, Palette.Ink); }
        if (Lleva(gato, Gato)) { p.Circle(-0.7f * s, torso + 0.2f * s, 0.35f * s, Palette.Sunset); p.Triangle(-0.95f * s, torso + 0.45f * s, -0.8f * s, torso + 0.75f * s, -0.65f * s, torso + 0.45f * s, Palette.Sunset); }
    }

    /// <summary>Out of lives: Tony lies on the street.</summary>
    private void Caido(Painter p)
    {
        float y = -Alto / 2 + 0.4f;
        p.Line(-1.8f, y, -0.2f, y, 0.45f, Pantalon);
        p.RoundBox(0.6f, y + 0.1f, 1.8f, 0.9f, 0.3f, Camisa);
        p.Circle(1.9f, y + 0.2f, 0.55f, Piel);
        p.Line(1.7f, y + 0.35f, 2.0f, y + 0.05f, 0.08f, Palette.Ink);
        p.Line(1.7f, y + 0.05f, 2.0f, y + 0.35f, 0.08f, Palette.Ink);
    }
}
