using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The jump rope. The rope's beat pulls the level down one step at a quickening pace and every
/// jump pushes it up one; the game is lost when the level touches 0 or 10. Two beats run side by
/// side on the same fields, so the level falls twice per beat period.
/// </summary>
public sealed class CUERDA : GameScript
{
    public const float Paso = 42.8f;

    public float salt = 5;
    public float tiempo = 1;
    public float t = 1;
    public float contaador;
    public Text text;
    public bool PIERDE;
    public SceneObject mensaje;
    public SceneObject rayita;
    public Vector3 a;

    public override void Start()
    {
        Time.TimeScale = 1;
        PIERDE = false;
        mensaje?.Hide();
        salt = 5;
        if (rayita != null) a = rayita.LocalPosition;
        StartRoutine(Compas());
        StartRoutine(Compas());
    }

    public override void Update()
    {
        // The keyboard's jump is the same as the on-screen button while the rope still turns.
        if (!PIERDE && Input.GetActionDown("jump")) SALTAR();
        if (rayita == null) return;
        var p = rayita.LocalPosition;
        rayita.LocalPosition = new Vector3(p.X, a.Y + salt * Paso, p.Z);
    }

    private IEnumerator Compas()
    {
        while (true)
        {
            yield return Wait.Realtime(tiempo + 0.1f);
            if (!(salt > 0 && salt < 10))
            {
                Perder();
                yield break;
            }
            tiempo /= 1.1f;
            yield return Wait.Realtime(tiempo + 0.5f / t);
            salt -= 1;
            if (PIERDE) yield break;
        }
    }

    private void Perder()
    {
        mensaje?.Show();
        PIERDE = true;
        Time.TimeScale = 0;
        tiempo = 5;
    }

    public void SALTAR()
    {
        contaador += 1;
        salt += 1;
        if (text != null) text.Value = contaador.ToString("f0");
        if (contaador > 100) t = 5;
    }

    public void REIN() => Escena.CargarSiExiste(SceneNames.Cuerda);

    public void menuREIN() => Escena.CargarSiExiste(SceneNames.Inicio);
}
