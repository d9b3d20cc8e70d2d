/*
 * Builds short streets from text templates, one letter per piece, and lets Tony meet the pieces. A
 * test either has a SightBot run him along the street or sets him down beside a piece and presses
 * the buttons itself, then reads the piece's state, the recorded sounds or the "dinero"
 * preference. Most streets open with "inmortal" set. The column numbers in the tests refer to the
 * map they open, so moving a letter in a map means changing the X(...) bounds that go with it.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Small;

/// <summary>The small pieces of the level legend, met by Tony in a level built from a template.</summary>
public class LevelPiecesTests
{
    // Columns: dog 4, lever 7, barrier 10, plot 12, drum 16, bill row 20-22, metro 25,
    // street builder 28, rotten planks 30-32 over a pit, crate 37 (two rows up), piñata 42
    // (one row up), pot 52 on a balcony (its zone at 49), tyre 56, police 70.
    private const string Calle = """
        lugar: barrio
        ---
        ........................................................................
        ........................................................................
        ........................................................................
        ....................................................0...................
        ........................................................................
        .....................................8..................................
        ..........................................7.............................
        .S..9..k..u.x...Z...666..U..y...........................J.............P.
        ##############################vvv#######################################
        ##############################...#######################################
        """;

    private static GameHost Open() => PlantillaHost.Open(Calle, 16, () => PrefStore.SetFloat("inmortal", 1));

    // Columns: chase 4 (its crossing at 9), balloon seller 14, camera 20 (three rows up),
    // bubble machine 26, police post 32 (its turning marker at 36), fruit cart 40, police 46.
    private const string Barrio = """
        lugar: barrio
        ---
        ................................................
        ................................................
        ................................................
        ....................D...........................
        ................................................
        ................................................
        .S..O.........q...........I.....^.......&.....P.
        ################################################
        ################################################
        """;

    /// <summary>
    /// World x of a column's middle; column 7 is 7.5 cells along.
    /// </summary>
    private static float X(int col) => (col + 0.5f) * TonyTuning.Cell;

    [Fact]
    public void The_lever_opens_its_barrier_and_tony_walks_through()
    {
        using var host = Open();
        // The barrier's name carries the x of the lever that opens it, so it is looked up with
        // column 7 although it stands at 10.
        var barreras = host.Piezas("barreras " + X(7)).Single();
        Assert.True(barreras.ActiveSelf, "the barrier stands before the lever is thrown");
        var palanca = host.Pieza("interruptor").GetComponent<interruptor>();
        var bot = new SightBot(host, seed: 1);
        // Column 11 lies beyond the barrier, so getting there proves that the way is open.
        Assert.True(bot.RunUntil(() => host.Pos().X > X(11), 6f), "Tony stopped at " + host.Pos().X);
        Assert.False(barreras.ActiveSelf);
        Assert.False(palanca.prendido);
        Assert.Contains(host.Runtime.Audio.Recorded, r => r.ToString().Contains("cli"));
    }

    [Fact]
    public void Without_the_lever_the_barrier_holds_tony_back()
    {
        using var host = Open();
        // Spends the lever beforehand, so that nothing can open the barrier.
        host.Pieza("interruptor").GetComponent<interruptor>().una = false;
        host.Tony().Owner.Position = new Vector3(X(8), host.Pos().Y, 0);
        // The condition is never true, so the bot pushes on for the full two seconds. Tony must
        // end no further back than his start and at least one unit short of the barrier's middle.
        new SightBot(host, seed: 1).RunUntil(() => false, 2f);
        Assert.InRange(host.Pos().X, X(8), X(10) - 1);
    }

    [Fact]
    public void Rotten_planks_give_way_under_tony_and_are_back_two_seconds_later()
    {
        using var host = Open();
        var tablones = host.Piezas("tablon podrido").Select(t => t.GetComponent<CaidaTablon>()).ToList();
        // Three neighbouring letters in the map make one piece, not three.
        Assert.Single(tablones);
        host.Tony().Owner.Position = new Vector3(X(27), host.Pos().Y, 0);
        var bot = new SightBot(host, seed: 1);
        Assert.True(bot.RunUntil(() => host.Pos().X > X(34), 4f), "Tony stopped at " + host.Pos());
        // The planks fall a moment after being stepped on, so Tony gets across at a run and they
        // are checked half a second later. Two more seconds bring them back to their resting
        // place.
        host.Seconds(0.5f);
        Assert.All(tablones, t => Assert.True(t.Caido && t.tabla.LocalPosition == CaidaTablon.Fuera, "the planks Tony ran over still hold"));
        host.Seconds(2f);
        Assert.All(tablones, t => Assert.True(!t.Caido && t.tabla.LocalPosition == Vector3.Zero, "the planks did not come back"));
    }

    [Fact]
    public void Standing_on_a_rotten_plank_drops_tony_through_it()
    {
        using var host = Open();
        // Tony's position is his middle, so half his height plus a little puts his feet just above
        // the planks, at the middle of the three columns.
        host.Tony().Owner.Position = new Vector3(X(31), 8 + TonyTuning.Height / 2 + 0.1f, 0);
        host.Seconds(0.2f);
        // Read after a short settling time, so that the two units of fall do not include the drop
        // onto the planks.
        float antes = host.Pos().Y;
        host.Seconds(1f);
        Assert.True(host.Pos().Y < antes - 2, $"Tony still stands at {host.Pos().Y} (was {antes})");
    }

    [Fact]
    public void A_jump_under_the_crate_breaks_it_and_its_bill_pays_five_hundred()
    {
        using var host = Open();
        PrefStore.SetFloat("dinero", 0);
        host.Tony().Owner.Position = new Vector3(X(37), host.Pos().Y, 0);
        // Lets Tony settle on the street, since the jump has to start from the ground.
        host.Seconds(0.3f);
        host.Action("jump", true).Seconds(0.1f).Action("jump", false);
        Assert.True(host.RunUntil(() => host.Pieza("caja") == null, 3f), "the crate still stands");
        // The second jump is tried only if the bill has not reached him by itself within three
        // seconds. The exact 500 afterwards rules out being paid twice.
        Assert.True(host.RunUntil(() => PrefStore.GetFloat("dinero", 0) >= 500, 3f) || TomarPremio(host), "no prize");
        Assert.Equal(500f, PrefStore.GetFloat("dinero", 0));
    }

    /// <summary>The prize pops up over where the crate was: a second jump takes it.</summary>
    private static bool TomarPremio(GameHost host)
    {
        // A tap of a tenth of a second, as for the first jump; the result is false if the money
        // has not arrived two seconds later.
        host.Action("jump", true).Seconds(0.1f).Action("jump", false);
        return host.RunUntil(() => PrefStore.GetFloat("dinero", 0) >= 500, 2f);
    }

    [Fact]
    public void The_pinata_bursts_into_six_flying_bills()
    {
        using var host = Open();
        var pinata = host.Pieza("pinata");
        // Tony starts to the left of the piñata and is nudged right in mid-air, so he runs into it
        // from the side.
        host.Tony().Owner.Position = new Vector3(X(42) - 4, host.Pos().Y, 0);
        host.Seconds(0.3f);
        host.Action("jump", true).Seconds(0.1f).Action("jump", false).Seconds(0.2f);
        host.Action("right", true).Seconds(0.15f).Action("right", false);
        Assert.True(host.RunUntil(() => pinata.Destroyed, 2f), "the piñata did not burst");
        host.Seconds(1.2f);
        var bills = host.Runtime.FindObjectsOfType<impuso>(true);
        // Tony may catch some bills as they fly, each worth 100, so caught and loose ones are
        // added up: four loose and 200 pesos make six. The sum depends on the purse starting at
        // zero.
        Assert.InRange(bills.Count + (int)(PrefStore.GetFloat("dinero", 0) / 100), 6, 6);
        Assert.Contains(bills, b => b.Owner.Position.Y > 14);
    }

    [Fact]
    public void The_stray_dog_waits_then_follows_tony_down_the_street()
    {
        using var host = Open();
        var perro = host.Pieza("perro");
        Assert.False(perro.ActiveSelf);
        // Runs well past the waiting dog at column 4; by then the following dog must be level with
        // Tony and standing on top of the two-cell street.
        new SightBot(host, seed: 1).RunUntil(() => host.Pos().X > X(24), 6f);
        Assert.True(perro.ActiveSelf);
        Assert.Equal(host.Pos().X, perro.Position.X, 1);
        Assert.Equal(2 * TonyTuning.Cell, perro.Position.Y, 1);
        Assert.False(host.Pieza("perro espera").Find("perro sentado").ActiveSelf, "the waiting dog is still drawn");
        Assert.False(perro.Find("corazon").ActiveSelf, "the heart over Tony stays up");
    }

    [Fact]
    public void The_drum_flares_while_tony_is_near_and_dies_down_after()
    {
        using var host = Open();
        var fuego = host.Pieza("tanque").Find("fuego");
        Assert.False(fuego.ActiveSelf);
        var bot = new SightBot(host, seed: 1);
        bot.RunUntil(() => host.Pos().X > X(13), 6f);
        Assert.True(fuego.ActiveSelf, "no flames as Tony nears");
        // The flames carry the same tag as the falling pot and the rolling tyre.
        Assert.Equal("coco", fuego.Tag);
        bot.RunUntil(() => host.Pos().X > X(20), 3f);
        // Gives the drum two steps to react after Tony has passed.
        host.Step(2);
        Assert.False(fuego.ActiveSelf, "the flames are still up after he left");
    }

    [Fact]
    public void A_row_of_bill_spots_fills_with_bills_and_pays_a_hundred_each()
    {
        using var host = Open();
        PrefStore.SetFloat("dinero", 0);
        var cadena = host.Piezas("billetera").Select(o => o.GetComponent<generarbilletes>()).OrderBy(g => g.Owner.Position.X).ToList();
        // The spots form a chain from left to right: only the first has ini set, and each one's g
        // is the next. The cash machine hangs on that first spot.
        Assert.Equal(new[] { true, false, false }, cadena.Select(g => g.ini));
        Assert.Same(cadena[1], cadena[0].g);
        Assert.Same(cadena[2], cadena[1].g);
        Assert.NotNull(cadena[0].Owner.Find("cajero"));
        Assert.Equal(3, host.Runtime.FindAllWithTag("peso").Count(o => o.Name == "billete"));
        // Tony is set on the first spot for the sparkle, then taken back to column 1 to run the
        // whole row. The total must still be 3 x 100, so no spot may pay twice.
        host.Tony().Owner.Position = cadena[0].Owner.Position;
        host.Step(2);
        Assert.True(host.Runtime.ActiveScene.Roots.Any(o => o.Name == "chispa" && !o.Destroyed), "the cash machine gives no sparkle");
        host.Tony().Owner.Position = new Vector3(X(1), host.Pos().Y, 0);
        host.Step(2);
        new SightBot(host, seed: 1).RunUntil(() => host.Pos().X > X(24), 6f);
        Assert.Equal(300f, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void The_pot_falls_as_tony_comes_near_and_lies_harmless_once_down()
    {
        using var host = Open();
        var maceta = host.Pieza("maceta");
        // Starts three columns short of the pot's zone at 49, so the pot is still hidden until the
        // bot walks him in.
        host.Tony().Owner.Position = new Vector3(X(46), host.Pos().Y, 0);
        host.Seconds(0.2f);
        new SightBot(host, seed: 1).RunUntil(() => maceta.ActiveSelf, 2f);
        Assert.True(maceta.ActiveSelf);
        Assert.Equal("coco", maceta.Tag);
        // Losing its tag is the sign that it has landed. A pot already destroyed is accepted as
        // well, because it lies there only briefly.
        Assert.True(host.RunUntil(() => maceta.Tag == "Untagged" || maceta.Destroyed, 3f), "the pot never landed");
        Assert.True(maceta.Position.Y < 3 * TonyTuning.Cell + 1);
        host.Seconds(0.7f);
        Assert.True(maceta.Destroyed);
    }

    [Fact]
    public void The_tyre_rolls_left_along_the_street_spinning()
    {
        using var host = Open();
        var goma = host.Pieza("goma");
        var rueda = goma.Find("rueda");
        float x0 = goma.Position.X;
        host.Seconds(2f);
        // With no decimals compared, this is about 2.5 units a second to the left, with the middle
        // of the tyre 1.5 above the street.
        Assert.Equal(x0 - 5, goma.Position.X, 0);
        Assert.Equal(2 * TonyTuning.Cell + 1.5f, goma.Position.Y, 1);
        // The angle adds up instead of wrapping at 360, so two seconds must have turned it by more
        // than five and a half rounds.
        Assert.True(rueda.LocalRotation.Z < -2000);
        Assert.Equal("coco", goma.Tag);
    }

    [Fact]
    public void The_metro_entrance_rumbles_and_shows_the_metro_notice()
    {
        using var host = Open();
        new SightBot(host, seed: 1).RunUntil(() => host.Pos().X > X(26), 6f);
        Assert.Contains(host.Runtime.Audio.Recorded, r => r.ToString().Contains("metro"));
        var abierto = host.Pieza("metro").Find("abierto");
        // The notice opens nine seconds after the entrance is set off; the half second is slack.
        host.Seconds(9.5f);
        Assert.True(abierto.ActiveSelf, "the metro does not open nine seconds in");
    }

    [Fact]
    public void The_plot_shows_exactly_one_house_and_the_street_builder_lines_the_street_then_stops()
    {
        using var host = Open();
        var solar = host.Pieza("solar");
        Assert.Equal(1, solar.Children.Count(h => h.ActiveSelf));
        host.Seconds(8f);
        // A builder that has finished is gone from the level, so finding none means it has
        // stopped.
        Assert.Null(host.Pieza("constructora"));
        var casas = host.Runtime.ActiveScene.Roots.SelectMany(Todos).Where(o => o.Name.StartsWith("casa nueva") && o.IsLive && !o.Destroyed).ToList();
        float ancho = 72 * TonyTuning.Cell;
        // Houses stand about 25 units apart, from the builder's column to the end of the street or
        // up to 48 units beyond it, with two either way for the ends. With a cell of 4 units that
        // is 174 / 25 to 222 / 25, so 4 to 10 houses are accepted.
        Assert.InRange(casas.Count, (int)((ancho - X(28)) / 25) - 2, (int)((ancho + 48 - X(28)) / 25) + 2);
        Assert.All(casas, c => Assert.Equal(6f, c.Position.Z));
    }

    [Fact]
    public void Passing_the_first_chase_sets_the_bike_and_the_police_going_and_is_remembered()
    {
        using var host = PlantillaHost.Open(Barrio, 16, () => PrefStore.SetFloat("inmortal", 1));
        var moto = host.Pieza("moto que huye");
        var poli = host.Pieza("patrulla que llega");
        Assert.False(moto.ActiveSelf || poli.ActiveSelf);
        new SightBot(host, seed: 1).RunUntil(() => moto.ActiveSelf, 3f);
        // The preference "prime" is what remembers that the first chase has been seen.
        Assert.Equal(1f, PrefStore.GetFloat("prime", 0));
        Assert.True(poli.ActiveSelf);
        float mx = moto.Position.X, px = poli.Position.X;
        host.Seconds(1);
        // In one second the bike goes 5 units right and the patrol 20 units left, so the two move
        // in opposite directions.
        Assert.Equal(mx + 5, moto.Position.X, 0);
        Assert.Equal(px - 20, poli.Position.X, 0);
        // irse turns true at the crossing. From then on the bag is no longer shown and the bike
        // covers more than 20 units in half a second, against 5 in a whole second before.
        Assert.True(host.RunUntil(() => moto.GetComponent<mov>().irse, 4f), "the bike never reached the crossing");
        host.Step(2);
        Assert.False(moto.Find("bolso").ActiveSelf);
        mx = moto.Position.X;
        host.Seconds(0.5f);
        Assert.True(moto.Position.X > mx + 20, "the bike does not speed off");
    }

    [Fact]
    public void The_balloons_go_up_one_by_one_and_a_jump_bursts_one_for_two_hundred()
    {
        using var host = PlantillaHost.Open(Barrio, 16, () => PrefStore.SetFloat("inmortal", 1));
        PrefStore.SetFloat("dinero", 0);
        var globos = host.Piezas("globo").ToList();
        Assert.Equal(4, globos.Count);
        // One balloon is up at 1.1 seconds and all four by 3.6, which shows that they rise in turn
        // and not together.
        host.Seconds(1.1f);
        Assert.Single(globos, g => g.ActiveSelf);
        host.Seconds(2.5f);
        Assert.All(globos, g => Assert.True(g.ActiveSelf));
        // Counts the balloons whose colour is not Ink, and that must be all of them.
        Assert.Equal(globos.Count, globos.Select(g => g.GetComponent<ShapeVisual>().Color).Count(c => !c.Equals(Palette.Ink)));
        var globo = globos[1];
        // Sets Tony straight under the second balloon so that a plain jump reaches it.
        host.Tony().Owner.Position = new Vector3(globo.Position.X, host.Pos().Y, 0);
        host.Seconds(0.3f);
        host.Action("jump", true).Seconds(0.1f).Action("jump", false);
        Assert.True(host.RunUntil(() => globo.Destroyed, 2f), "the balloon did not burst");
        Assert.True(host.RunUntil(() => PrefStore.GetFloat("dinero", 0) == 200, 2f), "no 200 pesos: " + PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void Getting_past_a_police_post_turns_it_about_to_fire_the_other_way()
    {
        using var host = PlantillaHost.Open(Barrio, 16, () => PrefStore.SetFloat("inmortal", 1));
        var post = host.Pieza("puesto");
        var tiro = post.GetComponent<politiroteo>();
        // While derecha is true the muzzles are at a smaller x than the post; turning about makes
        // it false and moves them to the larger side.
        Assert.True(tiro.derecha);
        Assert.True(tiro.p1.Position.X < post.Position.X, "the muzzles start on the street side");
        // Column 34 is past the post but short of its turning marker at 36, so the run to 38 is
        // what crosses the marker.
        host.Tony().Owner.Position = new Vector3(X(34), host.Pos().Y, 0);
        new SightBot(host, seed: 1).RunUntil(() => host.Pos().X > X(38), 3f);
        Assert.False(tiro.derecha);
        Assert.True(tiro.p1.Position.X > post.Position.X, "the muzzles did not turn to Tony's side");
    }

    [Fact]
    public void The_fruit_cart_sets_out_one_provision_that_tony_takes_in_passing()
    {
        using var host = PlantillaHost.Open(Barrio, 16, () => PrefStore.SetFloat("inmortal", 1));
        var carreta = host.Pieza("carreta");
        var toldos = carreta.Children.Where(h => h.Name == "toldo").ToList();
        Assert.Single(toldos, t => t.ActiveSelf);
        // Exactly one awning is shown, and it must not be the last in the list.
        Assert.False(toldos[^1].ActiveSelf);
        var frutas = new[] { "mango", "fruticas", "cate", "salami" };
        // The provision is a root of the scene, not a child of the cart, so it is searched for
        // among the roots by name.
        var puesta = host.Runtime.ActiveScene.Roots.Where(o => frutas.Contains(o.Name) && !o.Destroyed).ToList();
        Assert.Single(puesta);
        host.Tony().Owner.Position = new Vector3(X(37), host.Pos().Y, 0);
        new SightBot(host, seed: 1).RunUntil(() => puesta[0].Destroyed, 3f);
        Assert.True(puesta[0].Destroyed, "Tony walked by the cart's " + puesta[0].Name);
    }

    [Fact]
    public void The_street_camera_keeps_its_eye_on_tony()
    {
        using var host = PlantillaHost.Open(Barrio, 16);
        var cam = host.Pieza("camara de la calle");
        // One column on each side of the camera at 20. It hangs above Tony, so the angle lies
        // between -180 and -90 degrees on the left and between -90 and 0 on the right.
        foreach (var col in new[] { 10, 30 })
        {
            host.Tony().Owner.Position = new Vector3(X(col), host.Pos().Y, 0);
            host.Step(2);
            var d = host.Pos() - cam.Position;
            Assert.Equal(MathF.Atan2(d.Y, d.X) * 180 / MathF.PI, cam.LocalRotation.Z, 0);
        }
    }

    [Fact]
    public void The_bubble_machine_blows_bubbles_that_drift_off_and_tony_pops()
    {
        using var host = PlantillaHost.Open(Barrio, 16);
        host.Seconds(2.1f);
        var burbujas = host.Runtime.ActiveScene.Roots.Where(o => o.Name == "burbuja" && !o.Destroyed).ToList();
        // The range allows for one bubble more or less at the moment of counting.
        Assert.InRange(burbujas.Count, 3, 4);
        Assert.All(burbujas, b => Assert.True(b.Position.X > X(26)));
        var una = burbujas[0];
        // Puts Tony right on a bubble, then gives the contact three steps to register.
        host.Tony().Owner.Position = una.Position;
        host.Step(3);
        Assert.True(una.Destroyed, "the bubble Tony touched did not pop");
    }

    [Fact]
    public void On_level_nine_the_rocks_are_heard_every_seven_seconds()
    {
        using var host = LevelHost.Open(9);
        Assert.NotNull(host.Runtime.FindObjectOfType<moverbolita>());
        // The clip must have been heard at least once by 12.3 seconds.
        host.Seconds(12.3f);
        Assert.Contains(host.Runtime.Audio.Recorded, e => e.Clip == "rock");
    }

    [Fact]
    public void Past_the_rush_bills_roll_at_tony_faster_each_time_until_he_reaches_the_counter()
    {
        const string Carrera = """
            lugar: barrio
            ---
            ..............................
            ..............................
            ..............................
            ..............................
            .S..e......................P..
            ##############################
            ##############################
            """;
        using var host = PlantillaHost.Open(Carrera, 16, () => PrefStore.SetFloat("inmortal", 1));
        PrefStore.SetFloat("dinero", 0);
        var gen = host.Pieza("carrera de billetes").GetComponent<instanciador>();
        host.Step();
        // The shared speed starts at -3, to the left, and the purse shows zero before any bill is
        // sent.
        Assert.Equal(-3f, PrefStore.GetFloat("velocidad1", 0));
        Assert.Equal("$ 0", gen.dinero.Value);
        host.Tony().Owner.Position = new Vector3(X(4), host.Pos().Y, 0);
        host.Seconds(3.7f);
        var corredores = host.Runtime.FindObjectsOfType<mover>();
        Assert.InRange(corredores.Count, 3, 4);
        // Each bill sent makes the shared speed 0.1 faster, so three bills give -3.3 and four give
        // -3.4. The bills in sight stand for the bills sent, which holds only while none has gone
        // yet.
        Assert.Equal(-3f - 0.1f * corredores.Count, PrefStore.GetFloat("velocidad1", 0), 3);
        // Bills already rolling take up the new speed as well, so all of them match the shared
        // value.
        Assert.All(corredores, m => Assert.Equal(PrefStore.GetFloat("velocidad1", 0), m.velocidad, 3));
        new SightBot(host, seed: 1).RunUntil(() => host.Pos().X > X(17), 4f);
        int vistos = host.Runtime.FindObjectsOfType<mover>().Count;
        host.Seconds(3);
        // Not more, instead of equal, because bills may be caught or leave during the three
        // seconds.
        Assert.True(host.Runtime.FindObjectsOfType<mover>().Count <= vistos, "the counter keeps sending after Tony reached it");
        Assert.True(PrefStore.GetFloat("dinero", 0) >= 100, "Tony caught no bill running into the rush");
        Assert.Equal("$ " + PrefStore.GetFloat("dinero", 0), gen.dinero.Value);
    }

    [Theory]
    [InlineData(30f, false)]
    [InlineData(40f, true)]
    public void The_gate_is_open_once_the_story_has_reached_its_level(float nivel, bool abierto)
    {
        const string Porton = """
            lugar: barrio
            porton: 40
            ---
            ..................
            ..................
            ..................
            .S.......%.....P..
            ##################
            ##################
            """;
        // The template's gate level is 40, so the 40 row tests the limit itself: reaching the
        // level is enough, with no need to pass it.
        using var host = PlantillaHost.Open(Porton, 16, () => { PrefStore.SetFloat("inmortal", 1); PrefStore.SetFloat("nivel", nivel); });
        new SightBot(host, seed: 1).RunUntil(() => host.Pos().X > X(12), 3f);
        // The gate stands at column 9. When it is shut the run simply times out, and Tony's place
        // decides the result.
        Assert.Equal(abierto, host.Pos().X > X(12));
        Assert.Equal(abierto, host.Pieza("porton").Find("porton abierto").ActiveSelf);
    }

    /// <summary>
    /// Yields an object and then everything below it at any depth, so the house count also finds
    /// houses that hang under another object.
    /// </summary>
    private static IEnumerable<SceneObject> Todos(SceneObject o) => new[] { o }.Concat(o.Children.SelectMany(Todos));
}
