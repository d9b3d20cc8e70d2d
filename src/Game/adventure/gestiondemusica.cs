using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>The truck theme: played on request, stopped on request and while Tony is held.</summary>
public class gestiondemusica : GameScript
{
    public AudioSource a;
    public AudioClip serio, tigr;
    public bool cam, nocam;
    public controler co;

    public override void Update()
    {
        if (cam && a != null) { a.Clip = tigr; a.Loop = true; a.Play(); cam = false; }
        if (nocam) { a?.Stop(); nocam = false; }
        if (co != null && co.paus == 0) a?.Stop();
    }
}
