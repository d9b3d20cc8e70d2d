using System.Collections;
using System.Globalization;
using TreintaDias.Platform;
using Text = TreintaDias.Platform.Text;

namespace TreintaDias;

/// <summary>
/// The spell book screen: pages turned forward and back, the money, and a marker on each spell
/// already bought. The cover (page 0) is only seen when the book opens.
/// </summary>
public class LIBRO : GameScript
{
    public SceneObject HOJA;
    public SceneObject[] HOJAGAME = new SceneObject[0];
    public SceneObject[] compra = new SceneObject[0];
    public float X, MAX, f, velocidad;
    public bool ALANTE = true;
    public Text DINERO;
    public SceneObject tatola, menus;
    public int excepcion;
    public SceneObject anima, anima2;

    /// <summary>The page buttons: each is offered only where it turns a page (none back from the cover or the first spell).</summary>
    public Button ante, prox;

    private readonly CifraMostrada mostrado = new();

    public override void Start()
    {
        X = 0;
        llama();
    }

    public override void Update()
    {
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (mostrado.Cambio(dinero)) DINERO.Poner("RD$ " + Dinero.Exacto(dinero));
        if (ante != null) ante.Interactable = excepcion > 1;
        if (prox != null) prox.Interactable = excepcion < HOJAGAME.Length - 1;
    }

    public void llama()
    {
        for (int k = 0; k < compra.Length; k++)
            if (PrefStore.GetInt(BRUJERIA.ClaveConjuro(k), 0) == 1) compra[k].Mostrar();
    }

    public void PROX()
    {
        if (excepcion >= HOJAGAME.Length - 1) return;
        excepcion++;
        Pagina();
        anima.Reiniciar();
    }

    public void ANTE()
    {
        if (excepcion <= 1) return;
        anima2.Reiniciar();
        StartRoutine(Atras());
    }

    private IEnumerator Atras()
    {
        yield return Wait.Realtime(0.25f);
        excepcion--;
        Pagina();
    }

    private void Pagina()
    {
        cerrartodo();
        HOJAGAME[excepcion].Mostrar();
    }

    public void cerrartodo()
    {
        for (int k = 0; k < HOJAGAME.Length; k++)
            if (k != excepcion) HOJAGAME[k].Ocultar();
    }

    public void tatocerar() => tatola.Ocultar();

    public void menuss() => menus.Mostrar();
}
