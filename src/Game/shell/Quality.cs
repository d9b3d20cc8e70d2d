/*
 * Keeps the chosen level in newQuality, loaded by Start and moved by the step buttons; Qualitys
 * then shows its name, sets the resolution and saves it, while the engine level waits for Aplicar.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The quality selector: previous / next change the level and store it at once; apply sets it.</summary>
public sealed class Quality : GameScript
{
    public Text qualityText;
    public string qualitysNames = "";
    public int newQuality;

    public override void Start()
    {
        newQuality = PrefStore.GetInt(StoreKeys.Q, QualityTable.Default);
        if (QualityTable.InTable(newQuality)) Mostrar(QualityTable.Names[newQuality]);
    }

    public void NextQuality() { newQuality++; Qualitys(); }
    public void BackQuality() { newQuality--; Qualitys(); }

    public void Qualitys()
    {
        // Steps stop at the ends instead of wrapping: Next at 5 gives 6, clamped back to 5.
        newQuality = Math.Clamp(newQuality, 0, QualityTable.Names.Length - 1);
        Mostrar(QualityTable.Names[newQuality]);
        QualityTable.SetResolution(newQuality);
        PrefStore.SetInt(StoreKeys.Q, newQuality);
    }

    public void Aplicar() => QualityTable.Apply(newQuality);

    private void Mostrar(string name)
    {
        qualitysNames = name;
        if (qualityText != null) qualityText.Value = name;
    }
}
