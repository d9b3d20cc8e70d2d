namespace TreintaDias;

/// <summary>The runners of "pa" as the builder makes them, handed from the court to the screen.</summary>
public sealed class PaPiezas
{
    public readonly jugadorep[] Nuestros = new jugadorep[5];
    public readonly ENEMY[] Rivales = new ENEMY[5];
    public readonly movpa[] Mandos = new movpa[5];

    /// <summary>Gives the referee its ten runners and their scripts.</summary>
    public static void Asignar(GETOR g, PaPiezas p)
    {
        (g.cj1, g.cj2, g.cj3, g.cj4, g.cj5) = (p.Nuestros[0], p.Nuestros[1], p.Nuestros[2], p.Nuestros[3], p.Nuestros[4]);
        (g.ene1, g.ene2, g.ene3, g.ene4, g.ene5) = (p.Rivales[0], p.Rivales[1], p.Rivales[2], p.Rivales[3], p.Rivales[4]);
        (g.Movpa1, g.Movpa2, g.Movpa3, g.Movpa4, g.Movpa5) = (p.Mandos[0], p.Mandos[1], p.Mandos[2], p.Mandos[3], p.Mandos[4]);
        (g.j1, g.j2, g.j3, g.j4, g.j5) = (p.Nuestros[0].Owner, p.Nuestros[1].Owner, p.Nuestros[2].Owner, p.Nuestros[3].Owner, p.Nuestros[4].Owner);
        (g.e1, g.e2, g.e3, g.e4, g.e5) = (p.Rivales[0].Owner, p.Rivales[1].Owner, p.Rivales[2].Owner, p.Rivales[3].Owner, p.Rivales[4].Owner);
    }
}
