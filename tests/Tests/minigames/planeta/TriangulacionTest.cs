/*
 * Checks `Triangulacion.Orejas`, which returns a flat array of point indices, three for each
 * triangle. The outlines go from a plain square to notched shapes and the coasts drawn on the map.
 */
using System.Numerics;
using Xunit;

namespace TreintaDias.Tests.Minigames.Planeta;

public class TriangulacionTest
{
    public static TheoryData<string, Vector2[]> Formas() => new()
    {
        { "square", new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) } },
        { "L turned the other way", new Vector2[] { new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0) } },
        { "comb", new Vector2[] { new(0, 0), new(5, 0), new(5, 3), new(4, 3), new(4, 1), new(3, 1), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3) } },
        { "Dominican Republic", MapaDominicano.RepublicaDominicana.ToArray() },
        { "Haiti", MapaDominicano.Haiti.ToArray() },
        { "Saona", MapaDominicano.IslaSaona.ToArray() },
    };

    // Triangles that cover the outline exactly: n - 2 of them, their areas adding up to its area.
    [Theory]
    [MemberData(nameof(Formas))]
    public void CutsAnOutlineIntoTrianglesThatCoverIt(string nombre, Vector2[] puntos)
    {
        int[] tri = Triangulacion.Orejas(puntos);

        // The square has 4 points, so it needs 2 triangles, or 6 indices.
        Assert.True(tri.Length == 3 * (puntos.Length - 2), $"{nombre}: {tri.Length / 3} triangles");
        float suma = 0;
        for (int k = 0; k < tri.Length; k += 3)
        {
            // `Area` is signed: a positive value means the triangle's corners run in the expected
            // direction.
            float doble = Triangulacion.Area(new[] { puntos[tri[k]], puntos[tri[k + 1]], puntos[tri[k + 2]] });
            Assert.True(doble > 0, $"{nombre}: triangle {k / 3} is turned over");
            suma += doble;
        }
        // An outline listed the other way round has a negative area while its triangles must be
        // positive, hence the absolute value. The tolerance grows with the shape.
        float total = MathF.Abs(Triangulacion.Area(puntos));
        Assert.True(MathF.Abs(suma - total) < total * 1e-4f, $"{nombre}: triangles {suma}, outline {total}");
    }
}
