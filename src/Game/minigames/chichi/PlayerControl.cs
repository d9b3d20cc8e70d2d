using System.Collections;
using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// A rolling figure steered by swipes: it travels along x, flips with A/D or a sideways swipe,
/// jumps with Space or an upward swipe, and dashes at a random speed after each flip or swipe.
/// The on-screen arrows roll it while held.
/// </summary>
public sealed class PlayerControl : GameScript
{
    public float dir = 1;
    public float speed;
    public float jumpHeight;
    public Body2D playerRB;
    public bool facingRight = true;
    public float maxSwipeTime, minSwipeDistance;
    public float startTime, endTime, swipeTime, swipeDistance;
    public Vector2 swipeStartPos, swipeEndPos;
    public bool d, i;
    public float r = 5;
    public float velocidadr = 5;
    public float v;

    /// <summary>Draws the dash's speed: an integer from -10 to 9.</summary>
    public Func<int> sorteo = () => GameRandom.Shared.Next(-10, 10);

    public override void Start()
    {
        speed = 10;
        playerRB = GetComponent<Body2D>();
    }

    public override void Update()
    {
        float dt = Time.DeltaTime;
        if (playerRB != null) playerRB.Velocity = new Vector2(dir * speed * dt, playerRB.Velocity.Y);
        if ((Input.GetActionDown("left") && facingRight) || (Input.GetActionDown("right") && !facingRight)) Flip();
        if (Input.GetActionDown("jump")) Velocidad(0, jumpHeight * dt);
        Swipe();
        if (d)
        {
            Rodar(velocidadr * dt);
            i = false;
        }
        else if (i) Rodar(-velocidadr * dt);
    }

    /// <summary>Moves along x and turns the other way about z, so it looks like rolling.</summary>
    private void Rodar(float paso)
    {
        var p = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(p.X + paso, p.Y, p.Z);
        Girar(-paso);
    }

    private void Girar(float grados)
    {
        var rot = Owner.LocalRotation;
        Owner.LocalRotation = new Vector3(rot.X, rot.Y, rot.Z + grados);
    }

    private void Velocidad(float x, float y)
    {
        if (playerRB != null) playerRB.Velocity = new Vector2(x, y);
    }

    /// <summary>The first touch: kept at its start, judged at its end.</summary>
    private void Swipe()
    {
        if (Input.PointerPressed)
        {
            startTime = Time.RealTime;
            swipeStartPos = Input.PointerPosition;
        }
        else if (Input.PointerReleased)
        {
            endTime = Time.RealTime;
            swipeEndPos = Input.PointerPosition;
            swipeTime = endTime - startTime;
            swipeDistance = (swipeEndPos - swipeStartPos).Length();
            if (swipeTime < maxSwipeTime && swipeDistance > minSwipeDistance) Deslizado(swipeEndPos - swipeStartPos);
        }
    }

    /// <summary>Acts on a swipe; screen y grows downwards, so an upward swipe has a negative y.</summary>
    public void Deslizado(Vector2 delta)
    {
        if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
        {
            Log.Line("horizontal swipe");
            if (delta.X > 0 && !facingRight) Flip();
            else if (delta.X < 0 && facingRight)
            {
                Flip();
                StartRoutine(Dash());
            }
            return;
        }
        Log.Line("vertical swipe");
        StartRoutine(Dash());
        bool arriba = delta.Y < 0;
        Velocidad(0, (arriba ? 1 : -1) * jumpHeight * Time.DeltaTime);
        if (!arriba) StartRoutine(Dash());
    }

    public void Flip()
    {
        StartRoutine(Dash());
        r = -r;
        dir = -dir;
        Girar(r);
        facingRight = !facingRight;
    }

    private IEnumerator Dash()
    {
        v = sorteo();
        speed = 50;
        yield return Wait.Realtime(1f);
        Velocidad(v, 0);
        speed = v;
        Girar(-r);
    }

    public void derecha() => d = true;
    public void isquierda() => i = true;

    public void deten()
    {
        d = false;
        i = false;
    }

    public void cambiare() => Runtime.Current.LoadScene(SceneNames.Inicio);
}
