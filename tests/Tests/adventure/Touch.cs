using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias.Tests.Adventure;

/// <summary>Hands a script a contact with an object of some tag, as the physics would.</summary>
public static class Touch
{
    public static Contact2D With(string tag)
    {
        var o = new SceneObject(tag) { Tag = tag };
        var col = o.Add(new BoxCollider2D());
        return new Contact2D(col, Vector2.UnitY);
    }

    public static void Enter(this GameScript s, string tag) => s.OnTriggerEnter2D(With(tag));

    public static void Exit(this GameScript s, string tag) => s.OnTriggerExit2D(With(tag));
}
