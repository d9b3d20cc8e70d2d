using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Keeps the rounds of the river game: the goal starts the next round, the finish pays, and the
/// dangers end the game. Goal and finish are Tony's own contacts; the dangers reach him through his
/// follower (<see cref="PeligrosSeguidor"/>), so they take him only while he stands, never in a hop.
/// </summary>
public sealed class way : GameScript
{
    public controlartrucano truc;
    public siguientenivel siguientenivel;
    public acvtivador act;
    public SceneObject w1, w2, w3, w4, w5, w6, w7, w8, w9;
    public float contador = 1;
    public SceneObject perdermensaje;
    public SceneObject findeljuego;

    public const float Premio = 1000;

    public override void Start()
    {
        findeljuego?.Hide();
        Time.TimeScale = 1;
        contador = 1;
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        switch (other.Tag)
        {
            case "piesderecho":
                perdermensaje?.Show();
                break;
            case "findeljuego":
                findeljuego?.Show();
                Time.TimeScale = 0;
                PrefStore.SetFloat(StoreKeys.Dinero, PrefStore.GetFloat(StoreKeys.Dinero, 0) + Premio);
                break;
            case "ganar":
                Ganar();
                break;
        }
    }

    /// <summary>A contact of the follower: a "destroy" there ends the game and pauses it.</summary>
    public void Peligro(Contact3D other)
    {
        if (other.Tag != "destroy") return;
        perdermensaje?.Show();
        Time.TimeScale = 0;
    }

    private void Ganar()
    {
        // The goal counts once per crossing: only after the far bank has laid the way back
        // (the switch is disarmed). A hop back over the marker must not count a round twice.
        if (act != null && act.uno) return;
        if (siguientenivel != null) { siguientenivel.adelante = true; siguientenivel.siguientepiedra = true; }
        if (truc != null) truc.s = true;
        foreach (var piedra in new[] { w1, w2, w3, w4, w5, w6, w7, w8, w9 }) piedra?.Show();
        if (act != null) act.uno = true;
        contador++;
    }
}
