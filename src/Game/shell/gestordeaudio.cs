using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The cutscene before the credits: its handlers are the cutscene timeline's events, showing
/// the pictures in turn and lowering the music, and the last one goes to the credits.
/// </summary>
public sealed class gestordeaudio : GameScript
{
    public SceneObject[] a = new SceneObject[7];
    public Animator anim, anim2;
    public SceneObject poder, FIN;
    public AudioSource A;

    public void a1() { A?.SetVolume(0.5f); a[0]?.Show(); }
    public void a2() => a[1]?.Show();
    public void a3() { A?.SetVolume(0.15f); a[2]?.Show(); }
    public void a4() { A?.SetVolume(0.1f); a[3]?.Show(); }
    public void a5() => a[4]?.Show();
    public void a6() => a[5]?.Show();
    public void a12() => a[6]?.Show();
    public void a7() => anim?.SetBool("hand", true);
    public void a8() => anim2?.SetBool("a1", true);
    public void a9() => anim2?.SetBool("a2", true);
    public void a10() => poder?.Show();
    public void a11() { A?.SetVolume(1); FIN?.Show(); }
    public void a13() => StartRoutine(Creditos());

    private IEnumerator Creditos()
    {
        yield return Wait.Realtime(8f);
        Runtime.Current.LoadScene(SceneNames.Creditos);
    }
}
