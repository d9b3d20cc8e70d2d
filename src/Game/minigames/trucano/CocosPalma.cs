using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The coconuts of the bank palms. The near bank's fall onto the sand and lie there, their box
/// no longer taking contacts once down; the far bank's are put away as they land (on a strip of
/// ground of their own) and hang again in the crown, so they fall again and again.
/// </summary>
public static class CocosPalma
{
    public const int PorPalmaCercana = 2;

    /// <summary>How far right of its foot a palm's crown leans, for each unit of the drawing's height.</summary>
    private const float Inclinacion = 0.18f;

    public static CaidaCocos Colgar(Scene scene, SceneObject camara, IReadOnlyList<SceneObject> cercanas, IReadOnlyList<SceneObject> lejanas)
    {
        // The palms face the camera: their crown stands along its up, as the drawn Tony does.
        var arriba = camara.GetComponent<Camera>().Up;
        var cocos = new List<CocoDePalma>();
        foreach (var palma in cercanas)
            for (int k = 0; k < PorPalmaCercana; k++) cocos.Add(Cercano(scene, palma, arriba, HaciaElCentro(palma, k)));
        foreach (var palma in lejanas) cocos.Add(Lejano(scene, palma, arriba));
        SueloLejano(scene);
        return scene.Create("caidacocos").Add(new CaidaCocos { cocos = cocos.ToArray() });
    }

    // Among the leaves on the side toward the middle of the view, so the sides of the screen do not cut the fall.
    private static float HaciaElCentro(SceneObject palma, int cual) => -MathF.Sign(palma.Position.X) * (0.45f + 0.4f * cual) - 0.15f;

    /// <summary>A point of the crown as a camera with that up and right draws the palm.</summary>
    public static Vector3 Copa(SceneObject palma, Vector3 arriba, Vector3 derecha, float corrido)
    {
        float alto = palma.GetComponent<PalmaArte>().Alto * 1.1f;
        return palma.Position + derecha * (alto * Inclinacion + corrido) + arriba * alto * 0.96f;
    }

    private static CocoDePalma Cercano(Scene scene, SceneObject palma, Vector3 arriba, float corrido)
    {
        var o = Coco(scene, "cococaido", palma, arriba, corrido, false);
        var caja = o.Add(new BoxCollider3D { IsTrigger = true, Size = new Vector3(0.4f, 0.4f, 0.4f) });
        o.Add(new Body3D());
        o.Add(new lanzar { caja = caja });
        return o.GetComponent<CocoDePalma>();
    }

    private static CocoDePalma Lejano(Scene scene, SceneObject palma, Vector3 arriba)
    {
        var o = Coco(scene, "cocopalma", palma, arriba, 0f, true);
        // Drawn a little large: the far bank is far enough to lose a true-sized coconut.
        o.GetComponent<CocoPalmaArte>().Radio = 0.32f;
        o.Add(new Body2D { Kind = BodyKind.Dynamic, FixedRotation = true });
        o.Add(new CircleCollider2D { IsTrigger = true, Radius = 0.2f });
        o.Add(new resetar());
        return o.GetComponent<CocoDePalma>();
    }

    private static SceneObject Coco(Scene scene, string nombre, SceneObject palma, Vector3 arriba, float corrido, bool vuelve)
    {
        var o = scene.Create(nombre);
        var copa = Copa(palma, arriba, Vector3.UnitX, corrido);
        o.LocalPosition = copa;
        o.Add(new CocoPalmaArte());
        o.Add(new CocoDePalma { copa = copa, vuelve = vuelve, palma = palma, corrido = corrido });
        o.Hide();
        return o;
    }

    // The far bank's ground for its falling coconuts, just under the grass so they vanish as they touch it.
    private static void SueloLejano(Scene scene)
    {
        var o = scene.Create("suelococos");
        o.Tag = "suelo";
        o.LocalPosition = new Vector3(0, -0.3f, DisenoRio.Norte + 4f);
        o.Add(new BoxCollider2D { IsTrigger = true, Size = new Vector2(60, 0.4f) });
    }
}
