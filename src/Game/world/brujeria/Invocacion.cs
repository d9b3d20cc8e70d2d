using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A summoning: drops its pieces in a spread over where it appears, then goes.</summary>
public class Invocacion : GameScript
{
    public SceneObject pieza;
    public int cuantas = 6;
    public float ancho = 16;

    /// <summary>A store count that each piece adds one to ("cg" for chickens), or empty.</summary>
    public string clave = "";

    public override void Start()
    {
        if (pieza != null)
            for (int k = 0; k < cuantas; k++)
            {
                float x = cuantas == 1 ? 0 : -ancho / 2 + ancho * k / (cuantas - 1);
                Instantiate(pieza, Owner.Position + new Vector3(x, (k % 2) * 2f, 0));
                if (clave.Length > 0) PrefStore.SetInt(clave, PrefStore.GetInt(clave, 0) + 1);
            }
        Destroy(Owner);
    }
}
