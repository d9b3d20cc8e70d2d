using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The keyboard for the river game: the same four moves as its buttons, taken only while they are
/// shown; the camera key switches the view, and the pause key asks the menu's question or, with
/// the question up, goes back to the river.
/// </summary>
public sealed class TeclasTrucano : GameScript
{
    public controlartrucano cont;
    public cmr camaras;

    public override void Update()
    {
        var input = Runtime.Current.Input;
        if (input.GetActionDown("pause") && Menu()) return;
        if (cont == null || Time.TimeScale == 0) return;
        if (input.GetActionDown("shoot")) camaras?.camcambiar();
        if (!cont.espera) return;
        if (input.GetActionDown("jump")) cont.cambiar();
        else if (input.GetActionDown("power")) cont.saltar();
        else if (input.GetActionDown("left")) cont.GIR2();
        else if (input.GetActionDown("right")) cont.GIR();
    }

    // Only over a running game or its own question: the lose and finish screens keep their buttons.
    private bool Menu()
    {
        var men = camaras?.men;
        if (men == null) return false;
        if (men.ActiveSelf) men.Hide();
        else if (Time.TimeScale != 0) camaras.menu();
        else return false;
        return true;
    }
}
