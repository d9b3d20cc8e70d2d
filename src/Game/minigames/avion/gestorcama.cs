using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The plane game's music holder, with the small menu switches of its screen.</summary>
public sealed class gestorcama : GameScript
{
    public SceneObject menu, jugar;
    private AudioSource source;

    public override void Start() => source = Owner.GetComponent<AudioSource>();

    public void me() => menu?.Show();

    public void j() => jugar?.Show();

    public void parar() => (source ?? Owner.GetComponent<AudioSource>())?.Stop();

    public void Plays() => (source ?? Owner.GetComponent<AudioSource>())?.Play();
}
