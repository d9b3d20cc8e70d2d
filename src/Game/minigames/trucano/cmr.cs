using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Switches the river between its two cameras and keeps the control icons true to the screen.
/// Seen from the fixed camera Tony walks away on the way out and toward the camera on the way
/// back, so his left and right swap on screen; from the camera behind him they never do. The
/// icons are drawn heading right, so the turn-left arrow is mirrored to point left; where left
/// and right swap on screen every icon flips, and each turn arrow still points the way Tony turns.
/// </summary>
public sealed class cmr : GameScript
{
    /// <summary>The camera behind Tony (shown while <see cref="c"/>) and the fixed one over the bank.</summary>
    public SceneObject cam1, cam2;

    /// <summary>The icons of the turn-left, turn-right, short-hop and long-hop buttons.</summary>
    public SceneObject boton1, boton2, boton3, boton4;

    public controlartrucano cont;
    public bool c;
    public SceneObject men;

    private static readonly Vector3 Uno = Vector3.One, Espejo = new(-1, 1, 1);

    public override void Start()
    {
        cam1?.Hide();
        cam2?.Show();
    }

    public override void Update()
    {
        // Tony's left is the screen's left: seen from behind him, or walking away from the fixed camera.
        bool mismoLado = c || (cont != null && cont.s);
        Escala(boton1, mismoLado ? Espejo : Uno);
        Escala(boton2, mismoLado ? Uno : Espejo);
        Escala(boton3, mismoLado ? Uno : Espejo);
        Escala(boton4, mismoLado ? new Vector3(0.9f, 0.9f, 1) : new Vector3(-0.8f, 1, 1));
    }

    private static void Escala(SceneObject icono, Vector3 escala)
    {
        if (icono != null) icono.LocalScale = escala;
    }

    /// <summary>The camera button: from one camera to the other.</summary>
    public void camcambiar()
    {
        c = !c;
        cam1?.SetActive(c);
        cam2?.SetActive(!c);
    }

    public void menu() => men?.Show();

    public void cambiafecha() { }
}
