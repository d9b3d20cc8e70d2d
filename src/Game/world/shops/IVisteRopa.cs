namespace TreintaDias;

/// <summary>
/// A drawing of Tony: it wears an <see cref="Atuendo"/> (the clothing shop's outfit and the corner
/// shop's items). <see cref="ropita"/> dresses it from the store when the scene starts.
/// </summary>
public interface IVisteRopa
{
    Atuendo Viste { get; }

    /// <summary>The outfit alone (the clothing shop's material).</summary>
    MaterialRopa Material { get; set; }
}
