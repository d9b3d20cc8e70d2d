using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The keyboard for the river game: the same four moves as its buttons, taken only while they are shown.</summary>
public sealed class TeclasTrucano : GameScript
{
    public controlartrucano cont;

    public override void Update()
    {
        if (cont == null || !cont.espera || Time.TimeScale == 0) return;
        var input = Runtime.Current.Input;
        if (input.GetActionDown("jump")) cont.cambiar();
        else if (input.GetActionDown("power")) cont.saltar();
        else if (input.GetActionDown("left")) cont.GIR2();
        else if (input.GetActionDown("right")) cont.GIR();
    }
}
