using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The menu of a start screen: every button pops first; COMENZAR opens its scene, TRIVIA the
/// title-screen quiz, SALIR closes the game, and one button opens its panel (<c>me</c>).
/// </summary>
public class inicio : GameScript
{
    public AudioSource p;
    public AudioClip pop;
    public string f = "inicio";
    public SceneObject me;
    public float primeravez, nivel;

    public override void Start()
    {
        Time.TimeScale = 1;
        primeravez = PrefStore.GetFloat(StoreKeys.Prime, 0);
        nivel = PrefStore.GetFloat(StoreKeys.Nivel, 1);
    }

    private void Pop() { if (pop != null) p?.PlayOneShot(pop); }

    public void Comenzar() { Pop(); Runtime.Current.LoadScene(f); }
    public void Continuar() => Pop();
    public void IniCIo() { Pop(); me.Mostrar(); }
    public void IniC() => Pop();
    public void salir() { Pop(); Runtime.Current.Quit(); }
    public void trivi() { Pop(); Runtime.Current.LoadScene(SceneNames.Triviar); }
}
