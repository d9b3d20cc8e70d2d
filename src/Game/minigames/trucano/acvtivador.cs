using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The switch on the far bank: the first time the hopper reaches it in a round it lays the stones
/// of the way back, with one of them missing according to the round, and shows the goal.
/// </summary>
public sealed class acvtivador : GameScript
{
    public SceneObject r12, r13, r14, r15, r16, r17, r18, r19, r20;
    public SceneObject ganar1;
    public way w;
    public controlartrucano cont;
    public bool uno = true;
    public SceneObject acth;
    public SceneObject fin;

    public override void Update()
    {
        if (UltimaRonda) acth?.Show();
    }

    public override void OnTriggerEnter(Contact3D other)
    {
        if (!uno || !other.CompareTag("Player")) return;
        foreach (var piedra in Piedras()) piedra?.Show();
        Falta(w?.contador ?? 1)?.Hide();
        if (cont != null) cont.s = false;
        ganar1?.Show();
        uno = false;
        if (UltimaRonda) fin?.Show();
    }

    /// <summary>From the tenth round on the finish is there, so a count past ten still ends the game.</summary>
    private bool UltimaRonda => w != null && w.contador >= 10;

    private SceneObject[] Piedras() => new[] { r12, r13, r14, r15, r16, r17, r18, r19, r20 };

    /// <summary>The stone left out in a round: round 9 takes r13 and each earlier round the one after it; rounds 1 and 10 keep all.</summary>
    public SceneObject Falta(float contador) => contador switch
    {
        9 => r13, 8 => r14, 7 => r15, 6 => r16, 5 => r17, 4 => r18, 3 => r19, 2 => r20,
        _ => null,
    };
}
