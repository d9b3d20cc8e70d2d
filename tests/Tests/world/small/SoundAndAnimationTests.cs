/*
 * Checks the helpers that play a clip, flip an animator flag or switch what is shown. Rows of
 * Casos run in an Arena each, calling the helper's method or sending it a tagged contact, and then
 * ask the Arena whether a clip of that name has sounded or read the flags directly. The falling
 * rocks are tested apart, because their timing and their level need long stretches of game time.
 */
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The sound triggers and the animation helpers.</summary>
public class SoundAndAnimationTests
{
    private static AudioSource Fuente(Arena a) => a.Objeto("altavoz").Add(new AudioSource());
    /// <summary>
    /// The first argument is the name by which the checks find the sound again, so clips within a
    /// case need different names.
    /// </summary>
    private static AudioClip Clip(string n) => new(n, "click", 0.3f);

    private static readonly Dictionary<string, Action<Arena>> Casos = new()
    {
        ["sonidofuego roars and flares while Tony is near"] = a =>
        {
            var fue = a.Objeto("llamas");
            // Hidden first, so that being visible after the contact can only come from the helper.
            fue.Hide();
            var s = a.Con(new sonidofuego { a = Fuente(a), fuego = Clip("fuego"), fue = fue });
            s.Enter("Player");
            Assert.True(fue.ActiveSelf && s.a.IsPlaying && a.Sono("fuego"));
            s.Exit("Player");
            Assert.False(fue.ActiveSelf || s.a.IsPlaying);
        },
        ["sonidometro plays the train as Tony passes"] = a =>
        {
            var s = a.Con(new sonidometro { a = Fuente(a), metro = Clip("metro") });
            // The wrong tag goes first, while nothing has been played yet; after Tony's contact
            // the silence could no longer be checked.
            s.Enter("enemy");
            Assert.False(a.Sono("metro"));
            s.Enter("Player");
            Assert.True(a.Sono("metro"));
        },
        ["pop and gestorsonidogallina play their clip when called"] = a =>
        {
            a.Con(new pop { a = Fuente(a), pops = Clip("pops") }).po();
            a.Con(new gestorsonidogallina { a = Fuente(a), comer = Clip("comer") }).comido();
            Assert.True(a.Sono("pops") && a.Sono("comer"));
        },
        ["controladoranimaciones cuts between its three cameras"] = a =>
        {
            var anim = a.Objeto("anim").Add(new Animator());
            var cama = a.Objeto("animcama").Add(new Animator());
            var c = a.Con(new controladoranimaciones { anim = anim, animcama = cama, camara = a.Objeto("c1"), camara2 = a.Objeto("c2"), camara3 = a.Objeto("c3"), silla = a.Objeto("silla") });
            c.silla.Hide();
            // Joins the names of the cameras that are on, so matching a single name also proves
            // the other two are off.
            string Vistas() => string.Join(",", new[] { c.camara, c.camara2, c.camara3 }.Where(o => o.ActiveSelf).Select(o => o.Name));
            c.camaras3(); Assert.Equal("c3", Vistas());
            c.camaras1(); Assert.Equal("c1", Vistas());
            c.camaras2(); Assert.Equal("c2", Vistas());
            // Goes back to the first camera before calling camaras(), otherwise "c2" could be left
            // over from camaras2().
            c.camaras1(); c.camaras();
            Assert.Equal("c2", Vistas());
            Assert.True(c.silla.ActiveSelf && anim.GetBool("a3"));
            c.a1(); c.a2(); c.ccc();
            Assert.True(anim.GetBool("a1") && anim.GetBool("a2") && cama.GetBool("a1"));
        },
        ["controladortl takes what is offered"] = a =>
        {
            var anim = a.Objeto("anim").Add(new Animator());
            a.Con(new controladortl { anim = anim }).tomar();
            Assert.True(anim.GetBool("tomar"));
        },
        ["cc gives the glow its sprite's colour"] = a =>
        {
            var o = a.Objeto("pieza");
            var sprite = o.Add(new ShapeVisual { Color = Palette.Pink });
            // Starts white, so pink after one step cannot be a leftover.
            var brillo = o.Add(new Resplandor { Color = Color.White });
            o.Add(new cc { sprite = sprite, brillo = brillo });
            a.Host.Step();
            Assert.Equal(Palette.Pink, brillo.Color);
        },
    };

    public static TheoryData<string> Nombres() => new(Casos.Keys);

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Each_sound_and_animation_helper_does_what_its_row_says(string caso)
    {
        using var a = new Arena();
        Casos[caso](a);
    }

    [Theory]
    [InlineData(9f, 3)]
    [InlineData(8f, 0)]
    public void Rocks_fall_every_seven_seconds_only_on_level_nine(float nivel, int rocas)
    {
        // The first rock comes at about 12 s and the next ones at 19 and 26. Nothing may sound by
        // 11.9 s, and 26.1 s in total takes in exactly three, with a fourth not due until 33.
        // Level 8 runs the same time and must stay silent.
        using var a = new Arena();
        PrefStore.SetFloat("nivel", nivel);
        a.Con(new moverbolita { a = Fuente(a), rock = Clip("rock") });
        a.Segundos(11.9f);
        Assert.Equal(0, a.Host.Runtime.Audio.Recorded.Count(e => e.Clip == "rock"));
        a.Segundos(14.2f);
        Assert.Equal(rocas, a.Host.Runtime.Audio.Recorded.Count(e => e.Clip == "rock"));
    }
}
