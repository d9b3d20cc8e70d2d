using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Follows Tony while he stands on ground; after a fall it makes a platform there and puts him on it.</summary>
public class ResucitePlatform : GameScript
{
    public SceneObject PlayerRespawn, Plataforma;
    public controler Player;

    public override void Update()
    {
        if (Time.FrameCount % 5 != 0) return;
        Log.Line("Moving Resucite PF");
        if (Player == null || !Player.suel || Player.vidas <= 0) return;
        var p = Player.Owner.Position;
        Owner.Position = new Vector3(p.X, p.Y, Owner.Position.Z);
    }

    public void GenPlat()
    {
        if (Plataforma != null)
        {
            var copy = Instantiate(Plataforma, Owner.Position);
            copy.Show();
        }
        if (Player != null && PlayerRespawn != null)
        {
            var q = PlayerRespawn.Position;
            if (Player.Owner.Parent != null) Player.Owner.SetParent(null, true);
            Player.Owner.Position = new Vector3(q.X, q.Y, Player.Owner.Position.Z);
        }
    }
}
