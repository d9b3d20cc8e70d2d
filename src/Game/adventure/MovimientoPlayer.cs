using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Tony steered by an on-screen stick: the axis "Horizontal" moves him at a steady 5 units a
/// second and letting go stops him at once; his jump buttons do not lift him. His lives are
/// kept in memory and copied to the store every frame, a fall puts him back on the last ground
/// he stood on beside the platform `PLATA`, the level's street is a copy of the template in
/// `NIVELES`, and his continue costs 500 pesos. Everything else is Tony's usual controller.
/// </summary>
public class MovimientoPlayer : controler
{
    public const float Velocidad = 5, PrecioSeguir = 500;

    public SceneObject[] NIVELES = new SceneObject[2];
    public SceneObject[] PNIVELES = new SceneObject[2];
    public float dirX;
    public Vector3 gco;

    /// <summary>The platform shown beside Tony where a fall puts him back, and what places it.</summary>
    public SceneObject PLATA;
    public seguir seguirp;

    public override void Start()
    {
        r ??= Owner.GetComponent<Body2D>();
        anim ??= Owner.GetComponent<Animator>();
        base.Start();
        // A badge level places the stick's street whatever the story has reached.
        if (EsInsignia) Colocar();
    }

    protected override bool ReanudaTiempo => false;

    /// <summary>A stored count below one plays with one life, and the store hears of it from the next frame's count.</summary>
    protected override void PrepararVidas()
    {
        vidas = PrefStore.GetFloat(StoreKeys.Vidas, 3);
        boton.Mostrar();
        if (vidas < 1) vidas = 1;
    }

    public override void InstanciasN() { if (nivel < 86) Colocar(); }

    public override void InstanciasNjn() { if (PrefStore.GetFloat(StoreKeys.Jn, 1) < 86) Colocar(); }

    private void Colocar()
    {
        if (NIVELES[0] != null && PNIVELES[0] != null) Instantiate(NIVELES[0], PNIVELES[0].Position, PNIVELES[0]);
    }

    /// <summary>The stick is the only steering; the pause key still pauses.</summary>
    protected override void LeerTeclado()
    {
        dirX = Input.GetAxis("Horizontal");
        if (Input.GetActionDown("pause")) gest?.pausad();
    }

    protected override void DineroHud()
    {
        if (tigrezone) textodinero.Poner(Num(PrefStore.GetFloat(StoreKeys.Dinero, 0)));
    }

    protected override void VidasHud() => gestorlife();

    /// <summary>The hearts from the count in memory, which the store then follows.</summary>
    public override void gestorlife()
    {
        c1.Activo(vidas >= 1);
        c2.Activo(vidas >= 2);
        c3.Activo(vidas >= 3);
        PrefStore.SetFloat(StoreKeys.Vidas, vidas);
    }

    public override void Update()
    {
        base.Update();
        // Caught by the police, he stays where he was caught.
        if (paus == 0) Owner.Position = new Vector3(gco.X, Owner.Position.Y, gco.Z);
        else gco = Owner.Position;
    }

    public override void FixedUpdate()
    {
        if (r == null) return;
        r.Velocity = new Vector2(dirX * Velocidad, r.Velocity.Y);
        if (vidas > 0 && puntoderetorn != null) rota = puntoderetorn.Position;
        if (continuar) Reanudar();
        f = false;
    }

    /// <summary>After a fall: back on the last ground he stood on, the platform beside him.</summary>
    protected override void Reaparecer()
    {
        LlevarA(rota);
        if (PLATA != null) PLATA.Position = new Vector3(PLATA.Position.X, rota.Y - TonyTuning.Height / 2 - 0.5f, PLATA.Position.Z);
        PLATA.Mostrar();
        seguirp?.s();
    }

    /// <summary>Continue for 500 pesos: three lives, back where he last stood, the run goes on.</summary>
    public override void volverajugar()
    {
        float dn = PrefStore.GetFloat(StoreKeys.Dinero, 0);
        if (!(dn > PrecioSeguir - 1)) { UnaVez(fail); return; }
        if (preguntas.Visible()) QuestionSeam.Next(this);
        Time.TimeScale = 1;
        StartRoutine(PL());
        Revivir();
        PrefStore.SetFloat(StoreKeys.Dinero, dn - PrecioSeguir);
        textodinero.Poner("$" + F0(dn - PrecioSeguir));
        LlevarA(rota);
        perdermensaje.Ocultar();
        paus = 1; h = 0; continuar = true;
        gestora?.pla();
        canmuere = false;
        StartRoutine(puedemorir());
    }

    public override void notasale()
    {
        float n = PrefStore.GetFloat(controler.ClaveNotas, 1);
        base.notasale();
        if (n == 6) notas.Poner(ConsejoSeis);
    }

    public const string ConsejoSeis = "Si lo ladrones te ven serio te atracan";
}
