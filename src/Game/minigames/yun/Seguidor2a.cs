namespace TreintaDias;

/// <summary>The chaser of the second half of the yard; it starts out after runner 1.</summary>
public sealed class Seguidor2a : perseguidoryun
{
    public bool estoyena2;
    public bool estoyena22;

    public Seguidor2a() { sigue1 = true; }

    protected override bool Uno => estoyena2;
    protected override bool Dos => estoyena22;
    protected override bool AtrapaSiempre => true;

    protected override void Presente(int corredor, bool dentroDelArea)
    {
        if (corredor == 1) estoyena2 = dentroDelArea; else estoyena22 = dentroDelArea;
    }
}
