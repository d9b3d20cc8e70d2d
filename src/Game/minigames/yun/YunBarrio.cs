/*
 * Builds static scenery under one "barrio" object, with houses and palms placed by
 * YunScene.Pintura and drawn by BarrioArte. It adds no colliders here, so the runners' limits come
 * from elsewhere.
 */
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The street around the race yard: a row of painted houses beyond the finish, more down the sides, and palms.</summary>
public static class YunBarrio
{
    public static void Construir(Scene scene)
    {
        var barrio = scene.Create("barrio");
        float[] fondo = { -13.5f, -9f, -4.5f, 0f, 4.5f, 9f, 13.5f };
        // Odd houses stand 0.6 further back, so z alternates between 36.5 and 37.1, past the
        // track's end at 32.
        for (int i = 0; i < fondo.Length; i++)
            Casa(barrio, "casa" + i, new Vector3(fondo[i], 0, 36.5f + (i % 2) * 0.6f), i, i == 3 ? "COLMADO" : null);
        for (int i = 0; i < 3; i++)
        {
            Casa(barrio, "casai" + i, new Vector3(-10.5f, 0, 10 + i * 9f), i + 2, null);
            Casa(barrio, "casad" + i, new Vector3(10.5f, 0, 14 + i * 9f), i + 4, i == 1 ? "BANCA" : null);
        }
        for (int i = 0; i < 4; i++)
        {
            YunScene.Pintura(barrio.CreateChild("palmai" + i), new Vector3(-7.6f, 0, 3 + i * 8f), BarrioArte.Palma);
            YunScene.Pintura(barrio.CreateChild("palmad" + i), new Vector3(7.6f, 0, 7 + i * 8f), BarrioArte.Palma);
        }
    }

    private static void Casa(SceneObject barrio, string name, Vector3 at, int color, string letrero)
    {
        // The remainder wraps the colour number round the wall list, so callers may pass numbers
        // beyond its end.
        var pared = BarrioArte.Paredes[color % BarrioArte.Paredes.Length];
        YunScene.Pintura(barrio.CreateChild(name), at, p => BarrioArte.Casa(p, pared, letrero));
    }
}
