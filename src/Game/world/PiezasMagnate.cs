using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The magnate's arena, placed from the template piece 'N' (his feet): the entry that starts the
/// fight seven cells before him, the wall that closes behind Tony, the magnate with his two
/// attacks, and behind him the cash gate that his fall opens (a `tocador`) and the money it drops.
/// The template keeps the floor flat from nine cells before him to two after.
/// </summary>
public static class PiezasMagnate
{
    public const int Entrada = 7, Pared = 9, Reja = 2;
    public const float Alto = 7.2f;

    public static comienzaboss Arena(LevelContent c, Vector3 pie)
    {
        const float cell = TonyTuning.Cell;
        var jefe = Magnate(c, pie);
        var arena = c.Crear("comienzaboss", pie + new Vector3(-Entrada * cell, 6, 0));
        arena.Add(new BoxCollider2D { Size = new Vector2(2, 12), IsTrigger = true });
        var pared = c.Crear("pared", pie + new Vector3(-Pared * cell + cell / 2, 10, 0));
        pared.Add(new BoxCollider2D { Size = new Vector2(1.2f, 20), Friction = 0 });
        pared.Add(new MagnateArte { Tipo = PiezaMagnate.Reja });
        pared.Hide();
        var fin = c.Crear("fin de los sacos", pie + new Vector3(-(Pared - 1) * cell, 0, 0));
        foreach (var ataque in Ataques(jefe)) ataque.fin = fin;
        Puerta(c, pie + new Vector3(Reja * cell - cell / 2, 0, 0));
        // Where the camera pans to when the fight starts: the middle of the arena.
        var foco = arena.CreateChild("foco");
        foco.LocalPosition = new Vector3(Entrada * cell / 2, -6, 0);
        return arena.Add(new comienzaboss { b = jefe, pared = pared });
    }

    private static boss Magnate(LevelContent c, Vector3 pie)
    {
        var o = c.Crear("magnate", pie + new Vector3(0, Alto / 2 + 0.3f, 0), "magnate");
        o.Add(new Body2D { GravityScale = 0, Mass = 1, FixedRotation = true });
        o.Add(new BoxCollider2D { Size = new Vector2(3, Alto), IsTrigger = true });
        var anim = o.Add(new Animator());
        // He stands planted: no walking legs.
        anim.SetBool("deten", true);
        var avatar = o.CreateChild("avatar");
        avatar.Add(new miracamara());
        var dibujo = avatar.CreateChild("dibujo");
        dibujo.Add(new espejo());
        dibujo.Add(new FiguraVisual { anim = anim, Alto = Alto, Aspecto = Reparto.Magnate() });
        var sombrero = dibujo.CreateChild("sombrero");
        sombrero.LocalPosition = new Vector3(0, 3.8f, -0.1f);
        sombrero.Add(new MagnateArte { Tipo = PiezaMagnate.Sombrero });
        var golpe = o.CreateChild("golpe");
        golpe.Tag = "coco";
        golpe.Add(new BoxCollider2D { Size = new Vector2(2.2f, Alto - 1), IsTrigger = true });
        // He stands his ground: Tony cannot walk past him to the gate, where no shot would reach him.
        golpe.Add(new BoxCollider2D { Size = new Vector2(1.4f, Alto - 1.2f), Friction = 0 });
        o.Add(new CaidaMagnate { anim = anim, figura = avatar, golpe = golpe });
        var a = o.Add(new AudioSource());
        return o.Add(new boss
        {
            a = a, anim = anim, active = true,
            anim2 = Ataque(o, "sacos", "sube", false), anim3 = Ataque(o, "redes", "REDES", true),
            poder1 = new AudioClip("poder1", "powerup", 0.6f), poder2 = new AudioClip("poder2", "sirena", 0.6f),
        });
    }

    /// <summary>An attack object under the magnate, at his feet: its animator takes his flag.</summary>
    private static Animator Ataque(SceneObject jefe, string name, string bandera, bool red)
    {
        var o = jefe.CreateChild(name);
        o.LocalPosition = new Vector3(red ? 0 : -2.5f, -Alto / 2 - 0.3f + (red ? 0 : 1.25f), 0);
        var anim = o.Add(new Animator());
        var golpe = o.CreateChild("golpe");
        golpe.Tag = "coco";
        golpe.Add(new CircleCollider2D { Radius = red ? 1.6f : 1.1f, IsTrigger = true });
        golpe.Add(new MagnateArte { Tipo = red ? PiezaMagnate.Red : PiezaMagnate.Saco });
        golpe.Hide();
        var ataque = o.Add(new AtaqueMagnate { anim = anim, bandera = bandera, red = red, golpe = golpe });
        if (red)
        {
            var sombra = o.CreateChild("sombra");
            sombra.Add(new MagnateArte { Tipo = PiezaMagnate.Sombra });
            sombra.Hide();
            ataque.sombra = sombra;
        }
        return anim;
    }

    /// <summary>The cash gate behind the magnate: his fall against it opens it and spills 2,000 pesos.</summary>
    private static void Puerta(LevelContent c, Vector3 pie)
    {
        var reja = c.Crear("reja", pie + new Vector3(0, 10, 0));
        reja.Add(new BoxCollider2D { Size = new Vector2(1.2f, 20), Friction = 0 });
        reja.Add(new MagnateArte { Tipo = PiezaMagnate.Reja });
        var premio = new SceneObject("premio del magnate") { Tag = "2000" };
        premio.Add(new CircleCollider2D { Radius = 1.2f, IsTrigger = true });
        premio.Add(new CosaVisual { Tipo = Cosa.Monedas, Texto = "2000" });
        premio.Add(new destruir());
        var toque = c.Crear("tocador", pie + new Vector3(-TonyTuning.Cell / 2 + 0.2f, 2.4f, 0));
        toque.Add(new BoxCollider2D { Size = new Vector2(1.2f, 3), IsTrigger = true });
        toque.Add(new tocador { yo = reja, ene = premio });
    }

    /// <summary>Hands the arena what lives in the level scene: the music, the shown camera and its pan, the bar, Tony.</summary>
    public static void Conectar(comienzaboss arena, controler cont)
    {
        var rt = Runtime.Current;
        var jefe = arena.b;
        var camara = cont.cam2 != null && cont.cam2.ActiveSelf ? cont.ccc2 : cont.ccc1;
        var barra = rt.FindAny(MagnateUi.Nombre);
        arena.g = jefe.g = cont.gestora;
        arena.c = jefe.c = camara;
        arena.canvas = barra;
        arena.foco = camara?.Owner.GetComponent<enfoca>();
        foreach (var cc in new[] { cont.ccc1, cont.ccc2 })
        {
            var pan = cc?.Owner.GetComponent<enfoca>();
            if (pan != null) pan.target = arena.Owner.Find("foco");
        }
        jefe.VIDA = rt.FindAny(MagnateUi.Vida);
        jefe.VIDD = jefe.VIDA?.Children.FirstOrDefault()?.GetComponent<Image>();
        var caida = jefe.Owner.GetComponent<CaidaMagnate>();
        caida.barra = barra;
        caida.ganaste = rt.FindAny(MagnateUi.Ganaste);
        var mira = jefe.Owner.Find("avatar")?.GetComponent<miracamara>();
        if (mira != null) mira.camara = camara?.Owner;
        foreach (var ataque in Ataques(jefe)) ataque.objetivo = cont.Owner;
    }

    private static IEnumerable<AtaqueMagnate> Ataques(boss jefe)
        => new[] { jefe.anim2, jefe.anim3 }.Select(a => a.Owner.GetComponent<AtaqueMagnate>());
}
