using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>One slot of the badge gallery: lit when its badge has been won; a tap opens its details.</summary>
public sealed class InsigniaSlot : GameScript
{
    public InsigniaInfoData data;
    public Image IconManage;
    public Color color_Logrado = new(255, 255, 255), color_NoLogrado = new(92, 92, 92);

    public override void Awake()
    {
        // Each copy listens on its own button; the template is never live, so it never does.
        var boton = GetComponent<Button>();
        if (boton != null) boton.Click += Sing_Click;
    }

    /// <summary>Reads the badge's "_Ganada" key and tints the slot to match.</summary>
    public void Comprobar(InsigniaInfoData badge)
    {
        data = badge;
        data.Conseguida = PrefStore.GetInt(StoreKeys.InsigniaGanada(data.id_unica), 0) == 1;
        if (IconManage != null)
        {
            IconManage.Color = data.Conseguida ? color_Logrado : color_NoLogrado;
            // A badge not won yet shows greyed with a padlock, not in its colours.
            var icono = data.Conseguida ? data.Insignia_Icon : InsigniaDibujo.Apagada;
            string nombre = data.Nombre;
            var letra = data.Conseguida ? Palette.Ink : Color.White;
            IconManage.Paint = (p, img) =>
            {
                icono?.Invoke(p, 0, -14, img.Size.Y * 0.62f);
                p.Text(nombre, 0, img.Size.Y * 0.36f, 18, letra);
            };
        }
        Log.Line("Insignia:" + data.Conseguida);
    }

    public void Sing_Click()
    {
        Runtime.Current.FindObjectOfType<InsigniaInfo>(true)?.ShowDesc(data);
    }
}
