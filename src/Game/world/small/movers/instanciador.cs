using System.Numerics;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The spawner of the shared-speed game: every <c>tiempo</c> seconds it sends a runner down one
/// of three lanes, and each spawn makes every runner 0.1 faster ("velocidad1").
/// </summary>
public class instanciador : GameScript
{
    /// <summary>Float, −3 at the movers (−1 here): the shared speed of the moving objects.</summary>
    public const string ClaveVelocidad = "velocidad1";

    public SceneObject ene, ene2, ene3, ene4, p2, p3;
    public Text dinero;
    public float tiempo = 2, time;
    public Vector3 primero;
    public Random azar = GameRandom.Shared;

    public override void Start()
    {
        PrefStore.SetFloat(ClaveVelocidad, -3);
        time = 0.1f;
        primero = Owner.Position;
    }

    public override void Update() => dinero.Poner("$ " + Dinero.Pesos(PrefStore.GetFloat(StoreKeys.Dinero, 0)));

    public void comenzar() => InvokeRepeating(crear, 0, tiempo);

    public void cancelargen() => CancelInvoke(crear);

    public void crear()
    {
        PrefStore.SetFloat(ClaveVelocidad, PrefStore.GetFloat(ClaveVelocidad, -1) - time);
        int carril = azar.Next(0, 4);
        Owner.Position = carril == 1 && p2 != null ? p2.Position : carril == 2 && p3 != null ? p3.Position : primero;
        var plantilla = azar.Next(0, 5) switch { 0 => ene2, 1 => ene, 2 => ene3, _ => ene4 };
        if (plantilla != null) Instantiate(plantilla, Owner.Position);
    }
}
