using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Builds a street as it goes: runs right at 50 a second and every <c>tiempo</c> seconds puts
/// down one of its nine houses at random (a draw of ten puts none) on its starting line.
/// </summary>
public class generdadorcasa : GameScript
{
    public float tiempo = 10;
    public SceneObject ene, ene2, ene3, ene4, ene5, ene6, ene7, ene8, ene9;
    public int contador;
    public Vector3 inicio;
    /// <summary>The draw from 1 to 10, both ends included.</summary>
    public Func<float> sorteo = () => 1 + GameRandom.Shared.NextSingle() * 9;

    public override void Start()
    {
        inicio = Owner.Position;
        InvokeRepeating(crear, 0, tiempo);
    }

    public override void Update() => Owner.Translate(new Vector3(50 * Time.DeltaTime, 0, 0));

    public void crear()
    {
        int n = (int)sorteo();
        var casas = new[] { ene, ene2, ene3, ene4, ene5, ene6, ene7, ene8, ene9 };
        if (n >= 1 && n <= 9 && casas[n - 1] != null) Instantiate(casas[n - 1], new Vector3(Owner.Position.X, inicio.Y, inicio.Z));
        contador++;
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "destroy") return;
        CancelInvoke(crear);
        Owner.Destroy();
    }
}
