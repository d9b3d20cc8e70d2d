using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>What a level switches on when it begins, besides its title.</summary>
[Flags]
public enum LevelSetup
{
    None = 0,
    /// <summary>No traffic: the generator's pending vehicles are cancelled.</summary>
    StopTraffic = 1,
    /// <summary>The day banner shows 1.5 s in, for 2 s.</summary>
    DayBanner = 2,
    /// <summary>The second camera is the one shown.</summary>
    Camera2 = 4,
    /// <summary>The first camera is the one shown.</summary>
    Camera1 = 8,
    HideBackdrop = 16,
    ShowBackdrop = 32,
    /// <summary>The trivia run as a level: questions do not end it.</summary>
    Trivia = 64,
}

/// <summary>One row of the adventure's level table.</summary>
public readonly record struct LevelRow(int Level, string Title, LevelSetup Setup);

/// <summary>
/// The adventure's 86 levels: the place name shown when the level begins and the few scene
/// objects each one switches. Numbers not in the table (0, 87, 5.5) prepare nothing.
/// </summary>
public static class LevelTable
{
    private const LevelSetup Stop = LevelSetup.StopTraffic;

    public static readonly IReadOnlyList<LevelRow> Rows = new LevelRow[]
    {
        new(1, "CAPOTILLO", Stop | LevelSetup.DayBanner),
        new(2, "LOS MINA", 0), new(3, "LOS GUANDULES", 0), new(4, "SABANA PERDIDA", 0),
        new(5, "UASD", Stop),
        new(6, "CENTRO DE SAN JUAN", LevelSetup.Camera2),
        new(7, "PLAYA SAN RAFAEL", LevelSetup.Camera1),
        new(8, "LOS JARDINES", 0),
        new(9, "Parque Los Haitices", Stop),
        new(10, "ZONA COLONIAL", 0),
        new(11, "RIO OZAMA", Stop | LevelSetup.HideBackdrop),
        new(12, "Entrada a bani", LevelSetup.ShowBackdrop),
        new(13, "Dunas de bani", 0), new(14, "GUALEY", 0),
        new(15, "UASD", Stop),
        new(16, "Playa Salina", 0), new(17, "BOSQUE", 0), new(18, "LOS HAITICES", 0), new(19, "EL PICO DUAERTE", 0),
        new(20, "SAN JUAN", LevelSetup.Camera2),
        new(21, "Teleferico", 0), new(22, "LA BARQUITA", 0),
        new(23, "RIO OZAMA", LevelSetup.HideBackdrop),
        new(24, "GUACHUPITA", LevelSetup.ShowBackdrop),
        new(25, "LA CIENAGA", 0), new(26, "VILLA MELLA", 0), new(27, "EL CACHON", 0), new(28, "LOS FRAILES", 0),
        new(29, "LOS JIRASOLES", 0), new(30, "GUARICANO", 0), new(31, "PANTOJA", 0), new(32, "LOS TRES BRAZOS", 0),
        new(33, "ALMA ROSA", 0), new(34, "NEYBA", 0), new(35, "VILLA FARO", 0), new(36, "CONSTANZA", 0),
        new(37, "CONSTANZA 2", 0), new(38, "VILLAS AGRICOLAS", 0), new(39, "INVIVIENDA", 0), new(40, "HAINAMOSA", 0),
        new(41, "SAN ISIDRO", LevelSetup.Camera2),
        new(42, "VILLA MELLA 2", 0),
        new(43, "VILLA MELLA 3", LevelSetup.Camera2),
        new(44, "CONSTANZA 3", 0), new(45, "BAYAHIBE", 0), new(46, "LOS ALCARRISOS", 0), new(47, "SAN ISIDRO 2", 0),
        new(48, "CONSTANZA 4", 0), new(49, "BANI 2", 0), new(50, "UASD 3", 0), new(51, "BAYAHIBE 2", 0),
        new(52, "CONSTANZA 5", 0), new(53, "LOS MINA 2", 0), new(54, "LOS PRADOS", 0), new(55, "SALCEDO", 0),
        new(56, "LOS MAMEYES", 0), new(57, "APEC", 0), new(58, "BARAHONA 2", 0), new(59, "UTESA", 0),
        new(60, "MOCA", 0), new(61, "LA ESCUELITA", 0), new(62, "INTEC", 0), new(63, "LA ALTAGRACIA", 0),
        new(64, "SAN CRISTOBAL", 0), new(65, "MONSENORNOEL", 0), new(66, "AZUA", 0), new(67, "SAN JOSE DE OCOA", 0),
        new(68, "PERDERNALES", 0), new(69, "INDEPENDECIA", 0), new(70, "VALVERDE", 0), new(71, "DAJABON", 0),
        new(72, "MONTE CRISTI", 0), new(73, "PUERTO PLATA", 0), new(74, "ELIAS PINA", 0), new(75, "SANTIAGO RODRIGUEZ", 0),
        new(76, "SANCHEZ RAMIREZ", 0), new(77, "PROVINCIA DUARTE", 0), new(78, "MARIA TRINIDAD SANCHEZ", 0),
        new(79, "SAN PEDRO", 0), new(80, "MONTE PLATA", 0), new(81, "HATO MAYOR", 0), new(82, "EL SEIBO", 0),
        new(83, "EL QUINTO DIABLO", 0), new(84, "EL QUINTO DIABLO 2", 0), new(85, "EL QUINTO DIABLO FINAL", 0),
        new(86, "TRIVIA", LevelSetup.Trivia),
    };

    /// <summary>The row of a level number, compared exactly; null for numbers not in the table.</summary>
    public static LevelRow? Find(float nivel)
    {
        foreach (var row in Rows)
            if (row.Level == nivel) return row;
        return null;
    }

    /// <summary>
    /// A level a day can be played on: a number from an old or edited save (below 1, past the
    /// last level, not whole, not a number) becomes the nearest level with a street, so Tony is
    /// never left in an empty sky. Past the quiz level the last street level is played again.
    /// </summary>
    public static float Jugable(float nivel)
    {
        if (float.IsNaN(nivel) || nivel < 1) return 1;
        if (nivel > 86) return 85;
        return MathF.Floor(nivel);
    }

    /// <summary>Puts a stored "nivel" that no level has back on a playable one (logged).</summary>
    public static void CorregirGuardado()
    {
        float guardado = PrefStore.GetFloat(StoreKeys.Nivel, 1);
        float jugable = Jugable(guardado);
        if (jugable.Equals(guardado)) return;
        Log.Line("nivel " + guardado + " sin plantilla: se juega el " + jugable);
        PrefStore.SetFloat(StoreKeys.Nivel, jugable);
    }
}
