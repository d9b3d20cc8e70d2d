using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>A figure that keeps walking the way the last arrow key sent it.</summary>
public sealed class player : GameScript
{
    public Vector3 x = new(0, 1, 0);
    public float velocity = 3;

    public override void Update()
    {
        Owner.LocalPosition += x * velocity * Time.DeltaTime;
        // Tested in this order, so of several keys held the last one here wins.
        if (Input.GetAction("left")) x = new Vector3(-1, 0, 0);
        if (Input.GetAction("right")) x = new Vector3(1, 0, 0);
        if (Input.GetAction("up")) x = new Vector3(0, 1, 0);
        if (Input.GetAction("down")) x = new Vector3(0, -1, 0);
    }
}
