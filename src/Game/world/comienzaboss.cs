using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The magnate's arena: Tony entering starts the fight once, closes the wall and holds the camera.</summary>
public class comienzaboss : GameScript
{
    public boss b;
    public bool una = true;
    public camarasigue c;
    public gestorauidos g;
    public SceneObject canvas, pared;

    /// <summary>The shown camera's pan, switched on to bring the magnate into view as it stops following Tony.</summary>
    public enfoca foco;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player" || !una) return;
        g?.sonidomagnate();
        una = false;
        b?.Comenzar();
        if (c != null) c.s = false;
        if (foco != null) foco.Enabled = true;
        pared.Mostrar();
        canvas.Mostrar();
    }
}
