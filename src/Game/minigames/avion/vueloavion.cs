using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Carries an obstacle or a coin to the left and removes it once it is past the plane.</summary>
public sealed class vueloavion : GameScript
{
    public float velocidad = generadoravion.Lento;

    public override void Start()
    {
        var body = Owner.GetComponent<Body2D>();
        if (body != null) body.Velocity = new System.Numerics.Vector2(-velocidad, 0);
    }

    public override void Update()
    {
        if (Owner.Position.X < generadoravion.Salida) Destroy(Owner);
    }
}
