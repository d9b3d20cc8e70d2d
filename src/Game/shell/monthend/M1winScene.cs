using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// "m1win": day 31 with the 100,000 pesos in hand. El topo is paid, gives 10,000 back, and
/// Tony picks his first vehicle, or goes back to the hub without buying.
/// </summary>
public sealed class M1winScene : ISceneBuilder
{
    public string SceneName => SceneNames.M1Win;
    public int Order => 23;

    public void Build(Scene scene)
    {
        var (canvas, guion) = FinDeMesPiezas.Armar(scene, lose: false);
        var billetes = UiKit.Place(canvas.CreateChild("dinero"), UiKit.W / 2, 560);
        billetes.Add(new BilletesDibujo());
        billetes.Hide();
        guion.dinero = billetes;

        var op = FinDeMesPiezas.Opciones(canvas, guion, "¿Qué vehículo compro?");
        // The same motorbike and car as the hub shows once bought, about 200 wide around the point.
        Tarjeta(op, "moto", "MOTO", -165, (p, x, y) => Dibujos.Moto(p, x, y + 50, 1.4f), guion.moto);
        Tarjeta(op, "carro", "CARRO", 165, (p, x, y) => Dibujos.Carro(p, x, y + 45, 1.55f), guion.carro);
        UiKit.Button(op, "menu", "AHORA NO", 0, 175, guion.menu, 280, 76, Palette.Sea, Color.White, 32);
        FinDeMesPiezas.Salida(canvas, guion);
    }

    private static void Tarjeta(SceneObject op, string name, string titulo, float x, Action<Painter, float, float> dibujo, Action comprar)
    {
        var b = UiKit.Button(op, name, "", x, 5, comprar, 300, 250, Palette.Sand);
        b.Icon = (p, _) =>
        {
            dibujo(p, 0, -45);
            p.Text(titulo, 0, 40, 36, Palette.Ink);
            // Bought with the 10,000 El topo hands back: the 100,000 that leave the pocket are
            // his rent and these 10,000, so the money adds up to what Tony is left with.
            p.Text("RD$ 10,000", 0, 82, 28, Palette.Money.Darker(0.35f));
        };
    }
}
