using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The badge gallery: one slot per badge, lit when won; the details panel of a badge has the
/// button that enters its level while it is still to be won.
/// </summary>
public sealed class InsigniaInfo : GameScript
{
    public SceneObject InsigniaPrefab;
    public List<InsigniaInfoData> Insignias = new();
    public SceneObject MostrarInsignias;
    public SceneObject ConseguirInsignia;
    public SceneObject Show;
    public Text Nombre, Descripcion;
    public Image IconRender;
    public InsigniaInfoData ddd;

    /// <summary>Slots are laid out in rows of this many, this far apart (canvas pixels).</summary>
    public int Columnas = 3;
    public float Paso = 200;

    public override void Start()
    {
        if (InsigniaPrefab == null || MostrarInsignias == null) return;
        for (int k = 0; k < Insignias.Count; k++)
        {
            var copia = Instantiate(InsigniaPrefab, Lugar(k), MostrarInsignias);
            copia.Name = "slot" + Insignias[k].id_unica;
            copia.GetComponent<InsigniaSlot>()?.Comprobar(Insignias[k]);
        }
    }

    /// <summary>Where slot k sits: rows of <see cref="Columnas"/> centred on the container.</summary>
    public System.Numerics.Vector3 Lugar(int k)
    {
        int col = k % Columnas, fila = k / Columnas;
        return new((col - (Columnas - 1) / 2f) * Paso, fila * Paso, 0);
    }

    public void ShowDesc(InsigniaInfoData badge)
    {
        if (badge == null) return;
        ddd = badge;
        Show?.Show();
        if (Nombre != null) Nombre.Value = badge.Nombre;
        if (Descripcion != null) Descripcion.Value = badge.Descripcion;
        // The badge's own key decides, so a badge won in an earlier run hides the button too.
        bool ganada = PrefStore.GetInt(StoreKeys.InsigniaGanada(badge.id_unica), 0) == 1;
        if (IconRender != null)
        {
            var icono = ganada ? badge.Insignia_Icon : InsigniaDibujo.Apagada;
            IconRender.Paint = (p, img) => icono?.Invoke(p, 0, 0, img.Size.Y * 0.8f);
        }
        ConseguirInsignia?.SetActive(!ganada);
    }

    /// <summary>The details' button: remembers which badge is being played before its level loads.</summary>
    public void LoadLevelInsignia()
    {
        if (ddd != null) PrefStore.SetString(StoreKeys.InsigniaProgress, ddd.id_unica);
    }

    public void CerrarDesc() => Show?.Hide();
}
