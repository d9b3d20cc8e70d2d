using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The muggers' motorbike of a chase: rides right at 5; a "destroy" zone stops it (<c>c</c>), an
/// "activar" zone makes it flee at 50 and drops what it shows (<c>t2</c>); gone on level 7.
/// </summary>
public class mov : GameScript
{
    public float velocidadmoto = -5;
    public Vector3 x = new(-1, 0, 0);
    public bool c, irse;
    public SceneObject t2;

    public override void Update()
    {
        Owner.Position += x * velocidadmoto * Time.DeltaTime;
        if (PrefStore.GetFloat(StoreKeys.Nivel, 0) == 7) { Owner.Destroy(); return; }
        if (c) velocidadmoto = 0;
        if (irse) { velocidadmoto = -50; t2.Ocultar(); }
    }

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag == "destroy") { Owner.Destroy(); c = true; }
        else if (other.Tag == "activar") irse = true;
    }
}
