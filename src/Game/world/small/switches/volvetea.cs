using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Tony passing it turns the police post about: the officer faces the other way and the post fires its other bullets.</summary>
public class volvetea : GameScript
{
    public SceneObject personaje;
    public politiroteo tiro;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        if (personaje != null) { var s = personaje.LocalScale; personaje.LocalScale = new Vector3(-s.X, s.Y, -s.Z); }
        if (tiro != null) tiro.derecha = !tiro.derecha;
    }
}
