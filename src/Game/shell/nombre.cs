using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The name screen: the player types the name that the credits, a shop message and the ranking
/// use. Accepting stores it exactly as typed and opens the way on to the story.
/// </summary>
public sealed class nombre : GameScript
{
    /// <summary>The text typed so far.</summary>
    public string nombr = "";

    /// <summary>Warning that a name is needed.</summary>
    public SceneObject stupido;
    public TextInput n;
    public SceneObject inicio, intro, pantalla;

    /// <summary>Copy of "p1": 1 once the landlord's dialogue was seen.</summary>
    public float p1;

    /// <summary>Accept buttons: greyed while the field is empty, lit once it holds text.</summary>
    public SceneObject no, aceptar;

    public bool una = true;

    public override void Start()
    {
        p1 = PrefStore.GetFloat(StoreKeys.P1, 0);
        if (p1 == 1) inicio.Show();
    }

    public override void Update()
    {
        nombr = n != null ? n.Value : "";
        bool lleno = nombr.Length > 0;
        aceptar?.SetActive(lleno);
        no?.SetActive(!lleno);
        if (Runtime.Current.Input.EnterPressed) seguir();
    }

    public void seguir()
    {
        if (p1 != 0) return;
        if (nombr.Length == 0)
        {
            stupido.Show();
            return;
        }
        pantalla.Show();
        PrefStore.SetString(StoreKeys.Nombre, nombr);
        intro.Show();
    }
}
