using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Poses the drawn hopper: an arc over each stone-to-stone hop while it walks, facing the way it
/// goes on screen (his back when he walks away from the camera), and gone under once it has
/// sunk. It poses for whichever camera is showing the river (the fixed one or the one behind Tony).
/// While the figure is up in its arc Tony counts as in the air, though his feet may still brush a stone.
/// </summary>
public sealed class SaltoTrucano : GameScript
{
    public controlartrucano cont;
    public simple simple;
    public Animator anim;

    /// <summary>Half the drawn figure's height, and how far the feet sit below the hopper's centre.</summary>
    public float Base = 1.21f, Pies = 0.14f;
    public float Alto = 0.7f, Tramo = 2f;

    private Vector3 inicio;
    private bool andando;

    /// <summary>True while the figure is over half its hop's height, clear of anything drifting on the water.</summary>
    public bool EnElAire { get; private set; }

    public override void Update()
    {
        if (cont == null) return;
        var pos = cont.Owner.Position;
        if (cont.adelante && !andando) inicio = pos;
        andando = cont.adelante;
        float recorrido = andando ? new Vector2(pos.X - inicio.X, pos.Z - inicio.Z).Length() : 0f;
        float arco = andando ? MathF.Abs(MathF.Sin(MathF.PI * recorrido / Tramo)) * Alto : 0f;
        EnElAire = arco > Alto / 2;
        // The figure faces the camera: lifting it along the camera's up keeps its feet on the spot
        // at any distance, and keeps it at its feet's depth, drawn over the stone it stands on.
        var camara = Camera.Shown(Runtime.Current);
        Owner.Position = pos + new Vector3(0, arco - Pies, 0) + (camara?.Up ?? Vector3.UnitY) * Base;
        var f = Mirada.Frente(cont.Owner);
        bool aLaIzquierda = Vector3.Dot(f, camara?.Right ?? Vector3.UnitX) < -0.05f;
        Owner.LocalScale = new Vector3(aLaIzquierda ? -0.55f : 0.55f, 0.55f, 0.55f);
        // Walking away from the camera shows his back.
        var mira = camara?.Forward ?? Vector3.UnitZ;
        anim?.SetBool("espaldas", Vector3.Dot(f, Vector3.Normalize(new Vector3(mira.X, 0, mira.Z))) > 0.5f);
        anim?.SetBool("deten", !andando);
        anim?.SetBool("salto", arco > 0.05f);
        bool hundido = simple != null && simple.hundido > 1.1f;
        var figura = Owner.GetComponent<FiguraVisual>();
        if (figura != null) figura.Enabled = !hundido;
    }
}
