namespace TreintaDias;

/// <summary>The plain mover of runner 2: the right-hand stick, no hint.</summary>
public sealed class MOVIMIENTOP2 : movimiento1
{
    protected override string EjeX => "Horizontal2";
    protected override string EjeY => "Vertical2";
    protected override bool ConPista => false;
}
