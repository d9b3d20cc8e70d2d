using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A magic cube hidden in a level. Each one is counted under its colour; once all five colours
/// have been found, "cubosm" opens the chapter from level 21 and pays the cube mission.
/// </summary>
public class CUBOMAGICO : GameScript
{
    public bool amarillo, rojo, verde, rosa, azul;

    /// <summary>The colours in the order they are tested, each with its key in <see cref="StoreKeys.Cubos"/>.</summary>
    public static readonly string[] Colores = { "amarillo", "rojo", "verde", "rosa", "azul" };

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        Destroy(Owner);
        Contar();
    }

    /// <summary>Counts the first colour flag that is set; a cube with none counts nothing.</summary>
    public void Contar()
    {
        int k = Indice();
        if (k >= 0) PrefStore.SetFloat(StoreKeys.Cubos[k], PrefStore.GetFloat(StoreKeys.Cubos[k], 0) + 1);
        if (StoreKeys.Cubos.All(c => PrefStore.GetFloat(c, 0) > 0)) PrefStore.SetFloat(StoreKeys.CubosM, 1);
    }

    public int Indice() => amarillo ? 0 : rojo ? 1 : verde ? 2 : rosa ? 3 : azul ? 4 : -1;

    /// <summary>Sets the flag of a colour by its name in <see cref="Colores"/>; an unknown name sets none.</summary>
    public void PonerColor(string nombre)
    {
        amarillo = nombre == "amarillo"; rojo = nombre == "rojo"; verde = nombre == "verde";
        rosa = nombre == "rosa"; azul = nombre == "azul";
    }
}
