using System.Globalization;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Shows how many questions are left and the Dominican-level points, and tells the player
/// once per scene when the questions have run out.
/// </summary>
public sealed class preguntasdispo : GameScript
{
    /// <summary>The notice that no questions are left.</summary>
    public SceneObject MENSAJE;
    public Text t, t1;

    /// <summary>True until the notice has been shown in this scene.</summary>
    public bool una = true;

    public override void Update()
    {
        int quedan = PrefStore.GetInt(Gpregunta.Disponibles, 200);
        if (quedan > 0) t.Value = "Preguntas disponibles:" + quedan;
        t1.Value = "PUNTAJE ACUMULADO:" + PrefStore.GetFloat(StoreKeys.NivelD, 0).ToString(CultureInfo.InvariantCulture);
        if (quedan == 0 && una)
        {
            MENSAJE?.Show();
            t.Value = "Preguntas disponibles: 0";
            una = false;
        }
    }

    /// <summary>Button: closes the notice.</summary>
    public void CM() => MENSAJE?.Hide();
}
