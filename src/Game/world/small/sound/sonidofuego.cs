using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A burning drum: its fire roars up while Tony is near and dies down when he leaves.</summary>
public class sonidofuego : GameScript
{
    public AudioSource a;
    public AudioClip fuego;
    public SceneObject fue;

    public override void OnTriggerEnter2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        if (a != null) { a.Clip = fuego; a.Play(); }
        fue.Mostrar();
    }

    public override void OnTriggerExit2D(Contact2D other)
    {
        if (other.Tag != "Player") return;
        a?.Stop();
        fue.Ocultar();
    }
}
