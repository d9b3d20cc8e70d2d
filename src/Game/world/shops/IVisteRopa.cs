namespace TreintaDias;

/// <summary>A drawing of Tony that can be dressed in an outfit (the shop's preview, the levels' figure).</summary>
public interface IVisteRopa
{
    MaterialRopa Material { get; set; }
}
