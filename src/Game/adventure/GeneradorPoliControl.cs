using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Lets a level swap vehicles of the traffic (police cars) and change its interval.</summary>
public class GeneradorPoliControl : GameScript
{
    public float TiempoRespawn = 10;
    public List<GeneradorData> Regla = new();

    public override void Start()
    {
        foreach (var rule in Regla) CambiarVehiculo(rule.ID_List, rule.Carro);
        if (Generador.gen != null) Generador.gen.tiempo = TiempoRespawn;
    }

    public static void CambiarVehiculo(int Id_Cambiar, SceneObject NuevoObj)
    {
        if (Generador.gen != null) Generador.gen.VehiculosGen[Id_Cambiar] = NuevoObj;
    }
}
