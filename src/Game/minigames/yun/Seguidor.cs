/*
 * Stores which runners are inside this chaser's area as two flags, written by Presente and exposed
 * to the base class through Uno and Dos.
 */
namespace TreintaDias;

/// <summary>The chaser of the first half of the yard.</summary>
public sealed class Seguidor : perseguidoryun
{
    public bool estoyena1;
    public bool en1estoyp2;

    protected override bool Uno => estoyena1;
    protected override bool Dos => en1estoyp2;
    protected override bool AtrapaSiempre => false;

    protected override void Presente(int corredor, bool dentroDelArea)
    {
        if (corredor == 1) estoyena1 = dentroDelArea; else en1estoyp2 = dentroDelArea;
    }
}
