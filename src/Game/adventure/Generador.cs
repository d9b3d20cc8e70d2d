/*
 * Vehicles start 4.7 seconds after Start: scenes with "INSIGNIA" in their name go straight to
 * comenzar, others pass through GENERAR, which checks the level first. From then on crear repeats,
 * copying one vehicle per turn to this object's position. GeneradorPoliControl edits the list and
 * interval through the static gen.
 */
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The street traffic: by level number it decides whether vehicles come, and then sends one
/// from its list every few seconds from its spawn point, under "DESTRUIR" so clearing that clears them.
/// </summary>
public class Generador : GameScript
{
    public static Generador gen;

    public List<SceneObject> VehiculosGen = new();
    /// <summary>
    /// Seconds between vehicles, read when comenzar schedules the repeat; a later change waits for
    /// the next comenzar.
    /// </summary>
    public float tiempo = 10;
    public bool tuto;
    public Color[] colores = new Color[9];
    public Color colorElegido;
    public int n;
    public float ale = 1;
    public float nivel;
    public System.Numerics.Vector3 g;
    public Random azar = GameRandom.Shared;

    /// <summary>Levels whose streets have no traffic.</summary>
    public static readonly int[] SinTrafico =
        { 1, 5, 6, 7, 9, 11, 13, 14, 16, 17, 18, 19, 21, 23, 24, 31, 34, 36, 37, 44, 45, 46, 48, 50, 51, 52, 53, 58 };

    public static bool TieneTrafico(float nivel) => !SinTrafico.Any(x => x == nivel);

    public override void Awake()
    {
        gen = this;
        n = azar.Next(0, 9);
        colorElegido = colores[n];
    }

    public override void Start()
    {
        if ((Runtime.Current.ActiveName ?? "").Contains("INSIGNIA")) Invoke(comenzar, 4.7f);
        else Invoke(GENERAR, 4.7f);
        g = Owner.Position;
    }

    public void GENERAR()
    {
        // Dropping the running repeat first keeps a second call from doubling the traffic.
        cancelargen();
        nivel = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        // A non-zero NivelSaltado makes the skipped-to level decide instead of the saved one.
        if (PrefStore.GetInt(StoreKeys.NivelSaltado, 0) != 0) nivel = PrefStore.GetFloat(StoreKeys.NivelSaltadoId, 1);
        if (TieneTrafico(nivel)) comenzar();
        Log.Line("se inicio la generacion de vehiculos.");
    }

    public void cancelargen()
    {
        CancelInvoke(crear);
        CancelInvoke(GENERAR);
        CancelInvoke(comenzar);
    }

    public void comenzar()
    {
        if (tuto) return;
        InvokeRepeating(crear, 0, tiempo);
    }

    public void crear()
    {
        ale = azar.Next(0, 15);
        var destruir = Runtime.Current.Find("DESTRUIR");
        // Rolls 0 to 7 (8 in 15) pick evenly among indices 0 to 6; rolls 8 to 14 (7 in 15) take
        // index 8. A missing or null entry leaves this turn empty.
        int k = ale < 8 ? azar.Next(0, 7) : 8;
        if (k >= VehiculosGen.Count || VehiculosGen[k] == null) return;
        Instantiate(VehiculosGen[k], Owner.Position, destruir);
    }
}
