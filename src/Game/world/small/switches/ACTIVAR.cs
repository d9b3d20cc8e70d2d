using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Tony's first chase: entering it brings out the muggers' bike and the police, and the game remembers it ("prime").</summary>
public class ACTIVAR : GameScript
{
    public SceneObject MOT, POLI;
    public inicio In;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        MOT.Mostrar();
        POLI.Mostrar();
        PrefStore.SetFloat(StoreKeys.Prime, 1);
        if (In != null) In.primeravez = PrefStore.GetFloat(StoreKeys.Prime, 0);
    }
}
