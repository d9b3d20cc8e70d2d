/*
 * Checks the pickups in bare scenes where the physics makes the contacts, without a level or a
 * running Tony. Each test passes Nivel a builder that places tagged bodies with Cuerpo and pickups
 * with Cosa. Nivel fills the store from Antes, loads the scene and lets it run briefly, so
 * contacts at the starting positions have happened by the time it returns. The results are then
 * read from the scene and from PrefStore.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.World.Shops;

public class PickupsTest
{
    /// <summary>
    /// Without gravity the body stays where it is put. Its box reaches 0.5 to each side, so at x =
    /// 0 it overlaps a pickup of radius 0.8 at the origin.
    /// </summary>
    private static void Cuerpo(Scene s, string name, string tag, float x)
    {
        var o = s.Create(name);
        o.Tag = tag;
        o.LocalPosition = new Vector3(x, 0, 0);
        o.Add(new Body2D { GravityScale = 0 });
        o.Add(new BoxCollider2D { Size = new Vector2(1, 1) });
    }

    private static SceneObject Cosa(Scene s, string name, GameScript script)
    {
        var o = s.Create(name);
        o.Add(new CircleCollider2D { Radius = 0.8f, IsTrigger = true });
        o.Add(script);
        return o;
    }

    private static GameHost Nivel(Action<Scene> build)
    {
        var registry = new SceneRegistry();
        registry.Register("nivel", build);
        var host = new GameHost(registry);
        // The store is filled before the load, so the scripts start with these values already
        // there.
        foreach (var (clave, valor) in Antes) PrefStore.SetFloat(clave, valor);
        host.Load("nivel").Seconds(0.2f);
        return host;
    }

    // What the store holds when each level starts.
    private static readonly Dictionary<string, float> Antes = new() { ["mango"] = 2, ["pollo"] = 1, ["dinero"] = 40 };

    // Pickup, the key it adds to, what it adds.
    public static TheoryData<Func<GameScript>, string, float> Recogidas => new()
    {
        { () => new mango(), "mango", 1 },
        { () => new polloasado(), "pollo", 1 },
        { () => new destruirpeso(), "dinero", 5 },
    };

    [Theory]
    [MemberData(nameof(Recogidas))]
    public void Touched_by_the_player_a_pickup_goes_and_adds_to_its_key_once_even_when_touched_twice_in_a_step(
        Func<GameScript> hacer, string clave, float suma)
    {
        // Two player bodies overlap the pickup from the start, the second spanning -0.3 to 0.7, so
        // both touch it together. A mango must take the store from 2 to 3, not to 4.
        using var host = Nivel(s =>
        {
            Cuerpo(s, "tony", "Player", 0);
            Cuerpo(s, "tony2", "Player", 0.2f);
            Cosa(s, "cosa", hacer());
        });

        Assert.Null(host.Find("cosa"));
        Assert.Equal(Antes[clave] + suma, PrefStore.GetFloat(clave, 0));
    }

    public static TheoryData<Func<GameScript>, string> Claves => new()
    {
        { () => new mango(), "mango" },
        { () => new polloasado(), "pollo" },
        { () => new destruirpeso(), "dinero" },
    };

    [Theory]
    [MemberData(nameof(Claves))]
    public void Anything_but_the_player_leaves_a_pickup_alone(Func<GameScript> hacer, string clave)
    {
        // The body stands in the same overlap as a player would; only its tag differs.
        using var host = Nivel(s =>
        {
            Cuerpo(s, "ladron", "enemy", 0);
            Cosa(s, "cosa", hacer());
        });

        Assert.NotNull(host.Find("cosa"));
        Assert.Equal(Antes[clave], PrefStore.GetFloat(clave, 0));
    }

    [Fact]
    public void Each_roast_chicken_plays_the_eating_sound()
    {
        // Both chickens share one sound object, which starts hidden, so this also shows that it
        // can sound a second time.
        using var host = Nivel(s =>
        {
            var sonido = s.Create("sonidocomer");
            sonido.Add(new SonidoComer());
            sonido.Hide();
            Cuerpo(s, "tony", "Player", 0);
            Cosa(s, "pollo1", new polloasado { sonidocomer = sonido });
            var lejos = Cosa(s, "pollo2", new polloasado { sonidocomer = sonido });
            // Ten units away is out of Tony's reach at first, so only the first chicken is eaten
            // during the load.
            lejos.LocalPosition = new Vector3(10, 0, 0);
        });
        host.Seconds(1f);
        // Moving the body onto the second chicken makes the second contact, a second after the
        // first meal.
        host.Find("tony").GetComponent<Body2D>().MovePosition(new Vector2(10, 0));
        host.Seconds(0.2f);

        // One chicken was in the store at the start and two were eaten.
        Assert.Equal(3, PrefStore.GetFloat("pollo", 0));
        Assert.Equal(2, host.Runtime.Audio.Recorded.Count(e => e.Kind == "play" && e.Clip == "comer"));
    }
}
