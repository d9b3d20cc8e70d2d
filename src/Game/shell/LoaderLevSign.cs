using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The loader of a badge level: places the level content named after the badge being played,
/// opens that badge's details, and marks the badge won when its question is answered right.
/// </summary>
public sealed class LoaderLevSign : GameScript
{
    /// <summary>Where the badge's level content goes.</summary>
    public SceneObject ContentLevel;

    /// <summary>Level templates; those named after the badge followed by "_LvlInsignia" are placed.</summary>
    public List<SceneObject> Niveles = new();

    /// <summary>The badge id, read from "Insignia_Progress" at start.</summary>
    public string NombreInsignia;
    public int ActualLvl;

    /// <summary>The badge gallery of this scene, whose details panel introduces the badge.</summary>
    public InsigniaInfo InfoSign;

    public override void Start()
    {
        NombreInsignia = PrefStore.GetString(StoreKeys.InsigniaProgress, "");
        string buscado = NombreInsignia + "_LvlInsignia";
        Log.Line("Nivel Insignia A Buscar: " + buscado);
        // Every template of that name is placed, not only the first.
        foreach (var plantilla in Niveles)
            if (plantilla.Name == buscado) Instantiate(plantilla, plantilla.LocalPosition, ContentLevel);
        if (InfoSign == null) return;
        foreach (var badge in InfoSign.Insignias)
            if (badge.id_unica == PrefStore.GetString(StoreKeys.InsigniaProgress, "")) InfoSign.ShowDesc(badge);
    }

    /// <summary>The badge's question was answered right: the badge is won.</summary>
    public void CompletarNivel() => PrefStore.SetInt(StoreKeys.InsigniaGanada(NombreInsignia), 1);
}
