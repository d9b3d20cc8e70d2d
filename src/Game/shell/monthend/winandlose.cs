using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The end of the first month: El topo comes for his 100,000 pesos. With the money there
/// ("m1win") Tony pays, gets 10,000 back and buys a vehicle; without it ("m1lose") his things
/// go on the truck and he can try one last palé or start the game over. The dialogue waits in
/// real time, so a paused clock does not hold it.
/// </summary>
public sealed class winandlose : GameScript
{
    /// <summary>Float, 0: 1 when the player picked the winning pair of palé tickets.</summary>
    public const string ClaveGana = "gana";

    /// <summary>Price of either vehicle, taken from "dinero".</summary>
    public const float PrecioVehiculo = 100000;

    /// <summary>Day the month-end choices write: the first day after the month.</summary>
    public const float DiaSiguiente = 31;

    /// <summary>The panel of choices shown once the talk is over.</summary>
    public SceneObject opciones;

    /// <summary>The bills El topo hands back (win scene only).</summary>
    public SceneObject dinero;

    /// <summary>The line being said and who says it.</summary>
    public Text te, nombre;

    /// <summary>False in "m1win", true in "m1lose".</summary>
    public bool lose;

    /// <summary>Quiz position carried over a restart.</summary>
    public int aa;

    /// <summary>The scene-change object: showing it leaves the scene.</summary>
    public SceneObject pantalladecarga;

    private bool pagado;

    /// <summary>Which palé tickets have been picked.</summary>
    public bool n1, n2, n3;

    /// <summary>The marks over the picked tickets.</summary>
    public SceneObject t1, t2, t3;

    /// <summary>The panel with the three tickets.</summary>
    public SceneObject pl;

    public override void Start()
    {
        StartRoutine(Dialogo());
        PrefStore.SetFloat(ClaveGana, 0);
    }

    public override void Update()
    {
        if ((n1 && n2) || (n1 && n3) || (n2 && n3)) cargar();
    }

    private IEnumerator Dialogo()
    {
        yield return Wait.Realtime(0.1f);
        foreach (var linea in GuionFinDeMes.De(lose))
        {
            Decir(linea);
            yield return Wait.Realtime(linea.Espera);
        }
        Poner(te, "");
        Poner(nombre, "");
        opciones?.Show();
    }

    private void Decir(LineaDeDialogo linea)
    {
        if (linea.EntregaDinero)
        {
            dinero?.Show();
            return;
        }
        Poner(te, linea.Dice);
        if (linea.Quien != null) Poner(nombre, linea.Quien);
    }

    private static void Poner(Text texto, string valor)
    {
        if (texto != null) texto.Value = valor;
    }

    /// <summary>Only the pair of tickets 1 and 3 wins the palé; the draw plays in "pale".</summary>
    public void cargar()
    {
        if (!n2) PrefStore.SetFloat(ClaveGana, 1);
        Escena.CargarSiExiste(SceneNames.Pale);
    }

    public void moto()
    {
        if (!PagarVehiculo()) return;
        PrefStore.SetFloat(StoreKeys.Moto, 1);
        pantalladecarga?.Show();
    }

    public void saltar() => moto();

    /// <summary>The hub is asked for first; the store is written in the same frame, before the change.</summary>
    public void carro()
    {
        if (!PagarVehiculo()) return;
        PrefStore.SetFloat(StoreKeys.Carro, 1);
        Escena.CargarSiExiste(SceneNames.Inicio);
    }

    /// <summary>
    /// One vehicle, and only with El topo's money in hand: the hub's chapters panel opens this
    /// scene with any money, and a second tap while the scene leaves must not pay again. The
    /// month counts as won ("gana1") once El topo is paid, not when he arrives: "AHORA NO" must
    /// not open month two with the 100,000 pesos still in Tony's pocket.
    /// </summary>
    private bool PagarVehiculo()
    {
        float dinero = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (pagado || dinero < PrecioVehiculo) return false;
        pagado = true;
        PrefStore.SetFloat(StoreKeys.Gana1, 1);
        PrefStore.SetFloat(StoreKeys.Dia, DiaSiguiente);
        PrefStore.SetFloat(StoreKeys.Dinero, dinero - PrecioVehiculo);
        return true;
    }

    public void uno() => Marcar(ref n1, t1);
    public void dos() => Marcar(ref n2, t2);
    public void tres() => Marcar(ref n3, t3);

    private static void Marcar(ref bool elegido, SceneObject marca)
    {
        elegido = true;
        marca?.Show();
    }

    public void jp() => pl?.Show();

    public void menu() => pantalladecarga?.Show();

    /// <summary>A new game that keeps the quiz where it was, so the questions do not repeat from the start.</summary>
    public void reiniciar()
    {
        aa = PrefStore.GetInt(StoreKeys.Preguntas, 0);
        REINICIO.BorrarGuardandoPreguntas();
        pantalladecarga?.Show();
    }
}
