using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>Follows Tony while he stands on safe ground; after a fall it makes a platform there and puts him on it.</summary>
public class ResucitePlatform : GameScript
{
    public SceneObject PlayerRespawn, Plataforma;
    public controler Player;

    /// <summary>The level's template, which says where the ground is safe; without one every stand counts.</summary>
    public LevelTemplate Seguro;

    public override void Update()
    {
        if (Time.FrameCount % 5 != 0) return;
        Log.Line("Moving Resucite PF");
        if (Player == null || !Player.suel || Player.vidas <= 0) return;
        var p = Player.Owner.Position;
        if (Seguro == null) { Owner.Position = new Vector3(p.X, p.Y, Owner.Position.Z); return; }
        // Only safe ground becomes the way back, and the middle of its cell: never the lip of a
        // pit, nor the foot of a cable he would be pushed into as he lands.
        int x = (int)MathF.Floor(p.X / TonyTuning.Cell), y = (int)MathF.Round((p.Y - TonyTuning.Height / 2) / TonyTuning.Cell);
        if (Seguro.SueloSeguro(x, y)) Owner.Position = new Vector3((x + 0.5f) * TonyTuning.Cell, p.Y, Owner.Position.Z);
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
