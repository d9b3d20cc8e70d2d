using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Offers a button only once an animation flag is set: the loading screen's go button
/// lights up when the load is ready ("Cargado").</summary>
public sealed class BotonListo : GameScript
{
    public Animator Anim;
    public Button boton;

    /// <summary>Flag that makes the button available.</summary>
    public string Bandera = "Cargado";

    public override void Update()
    {
        if (boton != null && Anim != null) boton.Interactable = Anim.GetBool(Bandera);
    }
}
