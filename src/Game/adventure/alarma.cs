/*
 * Swaps two warning icons on trigger contact: entries count only while cou.paus is 1, and showing
 * either hides the other.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Tony's warning detector: a thief or a police icon while one is near.</summary>
public class alarma : GameScript
{
    public SceneObject mo, ipo;
    public controler cou;
    public bool correc = true;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (cou == null || cou.paus != 1) return;
        if (other.Tag == "alertamo") { mo.Mostrar(); ipo.Ocultar(); }
        else if (other.Tag == "alertapo") { ipo.Mostrar(); mo.Ocultar(); }
    }

    public override void OnTriggerExit2D(Contact2D other)
    {
        if (other.Tag == "alertamo") mo.Ocultar();
        else if (other.Tag == "alertapo") ipo.Ocultar();
    }

    public override void Update()
    {
        // Atrapado in controler sets correc false and paus 0, so an arrest clears both icons here
        // until paus changes.
        if (cou != null && cou.paus == 0 && !correc) { mo.Ocultar(); ipo.Ocultar(); }
    }
}
