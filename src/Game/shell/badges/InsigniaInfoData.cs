using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One badge of the gallery: its name, id, icon and what it asks of the player.</summary>
public sealed class InsigniaInfoData
{
    public string Nombre;

    /// <summary>Unique id; also the stem of the badge's "_Ganada" key and of its level's name.</summary>
    public string id_unica;

    /// <summary>Draws the badge's icon centred at (x, y) with the given size.</summary>
    public Action<Painter, float, float, float> Insignia_Icon;
    public string Descripcion;

    /// <summary>Filled from the store when the gallery is built.</summary>
    public bool Conseguida;
}
