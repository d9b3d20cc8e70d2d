using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "LEVEL INSIGNIA", the badge level: the adventure level scene whose street is not the day's
/// but the badge's, placed by <see cref="LoaderLevSign"/>; the badge's details open over it
/// first, and the police officer's question at the end wins the badge.
/// </summary>
public sealed class LevelInsigniaScene : ISceneBuilder
{
    public string SceneName => SceneNames.LevelInsignia;
    public int Order => 81;

    public void Build(Scene scene)
    {
        var loader = Montar(scene, new LevelSceneParts(scene));
        for (int k = 0; k < InsigniaLista.Todas.Length; k++)
            if (!InsigniaLista.ConPalanca(InsigniaLista.Todas[k].Id)) loader.Niveles.Add(Plantilla(scene, k));
    }

    /// <summary>The level scene, the badge's details over it and the badge loader (its streets still to be added).</summary>
    public static LoaderLevSign Montar(Scene scene, LevelSceneParts partes)
    {
        partes.Build();
        var loader = new LoaderLevSign { ContentLevel = scene.Roots.First(o => o.Name == "ContentLevel") };
        var canvas = UiKit.Canvas(scene, "canvasinsignia", 20);
        var info = scene.Create("InsigniaInfo").Add(new InsigniaInfo { Insignias = InsigniaLista.Datos() });
        InsigniasScene.Detalles(canvas, info, "¡A JUGAR!", info.CerrarDesc);
        loader.InfoSign = info;
        scene.Create("LoaderLevSign").Add(loader);
        MenuDeInsignia(scene);
        return loader;
    }

    /// <summary>A badge's street as a template object of the scene, made into a street when a copy of it wakes.</summary>
    public static SceneObject Plantilla(Scene scene, int k)
    {
        var plantilla = InsigniaLista.Plantilla(k);
        var holder = scene.CreateTemplate(plantilla.Name);
        holder.Add(new ContenidoInsignia { Plantilla = plantilla });
        return holder;
    }

    /// <summary>The level's end menu, worded for a badge: no days pass and there is no next level.</summary>
    private static void MenuDeInsignia(Scene scene)
    {
        var menu = scene.Roots.Select(r => r.Find("minimenu")).First(m => m != null);
        menu.Find("titulo").GetComponent<Text>().Value = "¡INSIGNIA GANADA!";
        menu.Find("sub").GetComponent<Text>().Value = "Ya la tienes en tu colección de insignias";
        menu.Find("siguientenivel").Hide();
    }
}
