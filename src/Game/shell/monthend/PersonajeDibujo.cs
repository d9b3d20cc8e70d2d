using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Tony or El topo standing in the street, 300 pixels tall with the feet 150 below the centre.
/// The one whose name the speaker line shows bobs and moves his mouth. Tony wears what he owns.
/// </summary>
public sealed class PersonajeDibujo : Visual, IVisteRopa
{
    public const float Alto = 300;

    /// <summary>The landlord instead of Tony.</summary>
    public bool topo;

    /// <summary>The speaker line, and the name under which this figure talks.</summary>
    public Text habla;
    public string quien = "";

    /// <summary>Looks left instead of right.</summary>
    public bool izquierda;

    public Atuendo Viste { get; } = new();

    public MaterialRopa Material { get => Viste.Ropa; set => Viste.Ropa = value ?? MaterialRopa.Diario(); }

    public override void Draw(Painter p)
    {
        bool hablando = habla != null && habla.Value == quien && quien.Length > 0;
        float salto = hablando ? MathF.Abs(MathF.Sin(p.Time * 6)) * -6 : 0;
        p.Ellipse(0, Alto / 2, 70, 12, PaletaEscenario.Sombra);
        var aspecto = topo ? Reparto.ElTopo() : Reparto.Tony(Viste);
        Dibujos.Gente(p, aspecto, 0, Alto / 2 + salto, Alto, new Pose { Habla = hablando }, izquierda);
    }
}
