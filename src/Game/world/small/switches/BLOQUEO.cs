using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A lock on something reached at level <c>NIVEL</c>: from that level on the padlock gives way to the open door.</summary>
public class BLOQUEO : GameScript
{
    public int NIVEL, NIVELREAL;
    public SceneObject bloqueador, disponible;

    public override void Start()
    {
        NIVELREAL = (int)PrefStore.GetFloat(StoreKeys.Nivel, 0);
        if (NIVELREAL < NIVEL) return;
        bloqueador.Ocultar();
        disponible.Mostrar();
    }
}
