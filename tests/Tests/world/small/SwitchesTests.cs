/*
 * Runs scenarios against trigger, menu and level components, each in an Arena of its own. A
 * component is attached with a.Con, which hands it back; the test then calls its methods directly
 * or advances a.Host, and asserts on its fields, the scene objects and PrefStore. Behaviour that
 * needs a sequence of events is written as a lambda in a dictionary whose keys feed one theory,
 * while behaviour that depends on a stored level uses inline rows.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>Switches, detectors and level flow.</summary>
public class SwitchesTests
{
    /// <summary>
    /// Starts the object inactive, so that a later ActiveSelf of true shows the component brought
    /// it out.
    /// </summary>
    private static SceneObject Oculto(Arena a, string name) { var o = a.Objeto(name); o.Hide(); return o; }

    /// <summary>
    /// The key is both the row's name and its lookup. Keys must be unique: with this indexer syntax
    /// a repeated key replaces the earlier scenario without any error, and that test is lost.
    /// </summary>
    private static readonly Dictionary<string, Action<Arena>> Casos = new()
    {
        ["dectecta brings its object out when Tony enters"] = a =>
        {
            var o = Oculto(a, "moto");
            var d = a.Con(new dectecta { motoopoli = o });
            // A different string goes first, to rule out a detector that reacts to whatever
            // enters.
            d.Enter("enemy");
            Assert.False(o.ActiveSelf);
            d.Enter("Player");
            Assert.True(o.ActiveSelf);
        },
        ["ACTIVAR brings out the bike and the police and remembers the first chase"] = a =>
        {
            var (mot, poli) = (Oculto(a, "MOT"), Oculto(a, "POLI"));
            var menu = a.Con(new inicio());
            var act = a.Con(new ACTIVAR { MOT = mot, POLI = poli, In = menu });
            a.Host.Step();
            // Depends on "prime" being unset or zero at the start; the inicio scenario stores 1
            // under the same key.
            Assert.Equal(0f, menu.primeravez);
            act.Enter("Player");
            Assert.True(mot.ActiveSelf && poli.ActiveSelf);
            // The fallback 0 differs from the expected 1, so a key that was not written fails
            // here.
            Assert.Equal(1f, PrefStore.GetFloat("prime", 0));
            Assert.Equal(1f, menu.primeravez);
        },
        ["interruptor flips at a touch, at most once in 0.3 s"] = a =>
        {
            var barrera = a.Objeto("barrera");
            var anim = a.Objeto("palanca").Add(new Animator());
            var i = a.Con(new interruptor { plataforma = barrera, prendido = false, anim = anim, a = a.Objeto("sonido").Add(new AudioSource()), cli = new AudioClip("cli", "click", 0.2f) });
            a.Host.Step();
            Assert.False(barrera.ActiveSelf);
            i.Enter("Player");
            Assert.True(i.prendido && barrera.ActiveSelf && anim.GetBool("prendido"));
            Assert.True(a.Sono("cli"));
            // No time has passed since the first touch, so this one must be ignored. After 0.35 s
            // the third counts, and prendido goes false, true, true, false.
            i.Enter("Player");
            Assert.True(barrera.ActiveSelf, "a second touch within 0.3 s flipped it back");
            a.Segundos(0.35f);
            i.Enter("Player");
            Assert.False(i.prendido || barrera.ActiveSelf || anim.GetBool("prendido"));
        },
        ["plataformaropmpible gives way under feet for two seconds"] = a =>
        {
            var anim = a.Objeto("tablon").Add(new Animator());
            var p = a.Con(new plataformaropmpible { anim = anim });
            p.Enter("Player");
            Assert.False(anim.GetBool("tocado"));
            p.Enter("pies");
            Assert.True(anim.GetBool("tocado"));
            // 1.9 s and then 2.1 s in total bracket the two-second limit, so the test does not
            // hang on the exact frame.
            a.Segundos(1.9f);
            Assert.True(anim.GetBool("tocado"));
            a.Segundos(0.2f);
            Assert.False(anim.GetBool("tocado"));
        },
        ["volvetea turns the officer about and the post to its other bullets"] = a =>
        {
            var poli = a.Objeto("poli");
            // The unequal y shows that x and z are negated while y is kept.
            poli.LocalScale = new System.Numerics.Vector3(1, 2, 1);
            var post = a.Con(new politiroteo());
            var v = a.Con(new volvetea { personaje = poli, tiro = post });
            v.Enter("Player");
            Assert.Equal(new System.Numerics.Vector3(-1, 2, -1), poli.LocalScale);
            Assert.False(post.derecha);
            // A second touch tells a toggle from a plain set to false.
            v.Enter("Player");
            Assert.True(post.derecha);
        },
        ["SETACTIVE opens and closes its two panels"] = a =>
        {
            var (uno, dos) = (Oculto(a, "uno"), Oculto(a, "dos"));
            var s = a.Con(new SETACTIVE { OBJETO = uno, OBJETO2 = dos });
            s.Activar(); s.Activar2();
            Assert.True(uno.ActiveSelf && dos.ActiveSelf);
            s.DEActivar();
            Assert.False(uno.ActiveSelf);
            s.DEActivar2();
            Assert.False(dos.ActiveSelf);
        },
        ["inicio sets the game going and its buttons pop before they act"] = a =>
        {
            // Stopped beforehand, so a scale of 1 after the step shows that inicio restored it.
            Time.TimeScale = 0;
            PrefStore.SetFloat("nivel", 12);
            PrefStore.SetFloat("prime", 1);
            var me = Oculto(a, "me");
            var m = a.Con(new inicio { p = a.Objeto("altavoz").Add(new AudioSource()), pop = new AudioClip("pop", "click", 0.1f), f = "otra", me = me });
            a.Host.Step();
            Assert.Equal(1f, Time.TimeScale);
            Assert.Equal((1f, 12f), (m.primeravez, m.nivel));
            m.IniCIo();
            Assert.True(me.ActiveSelf && a.Sono("pop"));
            m.salir();
            Assert.True(a.Host.Runtime.QuitRequested);
            m.Comenzar();
            // The scene named in f is checked after a step, which gives the requested change time
            // to take effect.
            a.Host.Step();
            Assert.Equal("otra", a.Host.Runtime.ActiveName);
        },
    };

    /// <summary>
    /// Passes names rather than lambdas, because strings can be serialised and the runner can list
    /// each row separately.
    /// </summary>
    public static TheoryData<string> Nombres() => new(Casos.Keys);

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Each_switch_does_what_its_row_says(string caso)
    {
        using var a = new Arena();
        Casos[caso](a);
    }

    /// <summary>
    /// The rows pin an inclusive threshold: 4.9 stays locked against 5, 5 opens, and 31 shows that
    /// higher levels stay open.
    /// </summary>
    [Theory]
    [InlineData(0f, 5, false)]
    [InlineData(4.9f, 5, false)]
    [InlineData(5f, 5, true)]
    [InlineData(31f, 5, true)]
    public void A_lock_opens_from_its_level_on(float nivel, int desde, bool abierto)
    {
        using var a = new Arena();
        PrefStore.SetFloat("nivel", nivel);
        var candado = a.Objeto("candado");
        var puerta = a.Objeto("abierto");
        // The door starts hidden, so the open rows prove that BLOQUEO showed it.
        puerta.Hide();
        a.Con(new BLOQUEO { NIVEL = desde, bloqueador = candado, disponible = puerta });
        a.Host.Step();
        Assert.Equal(abierto, puerta.ActiveSelf);
        Assert.Equal(!abierto, candado.ActiveSelf);
    }

    [Theory]
    [InlineData(1f, "base", "")]
    [InlineData(5f, "fondo1", "")]
    [InlineData(7f, "fondo2", "CAPITULO II DESBLOQUEADO")]
    public void The_chapter_notices_change_the_background_at_five_and_seven(float nivel, string fondo, string texto)
    {
        using var a = new Arena();
        PrefStore.SetFloat("nivel", nivel);
        var fondos = new[] { a.Objeto("base"), Oculto(a, "fondo1"), Oculto(a, "fondo2") };
        var aviso = Oculto(a, "minimensaje");
        var t = a.Objeto("texto").Add(new Text());
        a.Con(new mensajedes { fondobase = fondos[0], fondo1 = fondos[1], fondo2 = fondos[2], minimensaje = aviso, texto = t });
        a.Host.Step();
        // Array order matters: Last picks the highest active background, so a lower one may still
        // be active beneath it.
        Assert.Equal(fondo, fondos.Last(f => f.ActiveSelf).Name);
        Assert.Equal(texto, t.Value);
        // Among these rows only level 1 leaves the notice hidden; 5 and 7 both show it.
        Assert.Equal(nivel != 1, aviso.ActiveSelf);
    }
}
