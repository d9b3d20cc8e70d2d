using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The level grid's seven pages: each tab shows its range of slots, and the page holding the
/// player's level opens by itself a moment after the hub starts.
/// </summary>
public sealed class gestordeniveles : GameScript
{
    public Image[] b1 = new Image[7];

    /// <summary>Tab colours: inactive and active.</summary>
    public Color color = new(92, 92, 92), color0 = Palette.Mango;
    public SceneObject FINALNIVEL;
    public AudioSource a;
    public AudioClip pop;
    public SceneObject ContenedorNiveles;
    public float nivel;
    public int i;

    /// <summary>The slots each page shows: first index and end (excluded).</summary>
    public static readonly (int Desde, int Hasta)[] Paginas = { (0, 15), (15, 23), (23, 30), (30, 40), (40, 55), (55, 62) };

    public override void Start()
    {
        a ??= GetComponent<AudioSource>();
        StartRoutine(Abrir());
    }

    public void quedatedondees() => StartRoutine(Abrir());

    private IEnumerator Abrir()
    {
        yield return Wait.Realtime(0.1f);
        PaginaDe(PrefStore.GetFloat(StoreKeys.Nivel, 0));
    }

    /// <summary>Opens the page for a level: 6 means the final page.</summary>
    public static int PaginaPara(float n)
    {
        if (n > 62) return 6;
        if (n > 54) return 5;
        if (n > 40) return 4;
        if (n > 30) return 3;
        if (n > 23) return 2;
        return n > 15 ? 1 : 0;
    }

    private void PaginaDe(float n)
    {
        nivel = n;
        int page = PaginaPara(n);
        if (page == 6) ABRIRFIN(); else Pagina(page);
    }

    public void m1() => Pagina(0);
    public void m2() => Pagina(1);
    public void m3() => Pagina(2);
    public void M4() => Pagina(3);
    public void M5() => Pagina(4);
    public void M6() => Pagina(5);

    public void ABRIRFIN()
    {
        cerrar();
        Pestanas(6);
        FINALNIVEL?.Show();
    }

    public void CERRARFIN() => FINALNIVEL?.Hide();

    private void Pagina(int page)
    {
        cerrar();
        Pestanas(page);
        var (desde, hasta) = Paginas[page];
        var slots = ContenedorNiveles.Children;
        for (int k = desde; k < hasta && k < slots.Count; k++) slots[k].Show();
    }

    public void cerrar()
    {
        a?.PlayOneShot(pop);
        FINALNIVEL?.Hide();
        foreach (var slot in ContenedorNiveles.Children) slot.Hide();
    }

    private void Pestanas(int activa)
    {
        for (int k = 0; k < b1.Length; k++)
            if (b1[k] != null) b1[k].Color = k == activa ? color0 : color;
    }
}
