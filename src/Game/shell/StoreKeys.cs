namespace TreintaDias;

/// <summary>
/// The store keys more than one part of the game reads or writes, each named once. The strings
/// are the saved files' own: never change one. Keys one feature keeps to itself are named in
/// that feature's folder; "(float, 0)" is the value's type and the default its readers pass.
/// </summary>
public static class StoreKeys
{
    // The month and the adventure.
    /// <summary>Float, 1 (0 at the hub's unlock tests): the adventure level played next, from 1; 86 is the quiz.</summary>
    public const string Nivel = "nivel";
    /// <summary>Float, 1: the day of the month; each level adds 2, the month end sets 31.</summary>
    public const string Dia = "dia";
    /// <summary>Float, 0: Tony's money in pesos; the month's target is 100,000.</summary>
    public const string Dinero = "dinero";
    /// <summary>Float, 3: lives left.</summary>
    public const string Vidas = "vidas";
    /// <summary>Float, 0: a level chosen again from the hub's grid; 0 means normal progression.</summary>
    public const string Jn = "jn";
    /// <summary>Int, 0: 1 while a level chosen from the grid is being loaded.</summary>
    public const string NivelSaltado = "NivelSaltado";
    /// <summary>Float, 0: the number of the level chosen from the grid; 0 from the adventure button.</summary>
    public const string NivelSaltadoId = "NivelSaltado_ID";

    // What Tony carries.
    /// <summary>Float, 0: plantains held.</summary>
    public const string Platanos = "platanos";
    /// <summary>Float, 0: plantains ever sold at the colmado (the third mission needs more than 999).</summary>
    public const string Platanov = "platanov";
    /// <summary>Float, 0: mangoes held.</summary>
    public const string Mango = "mango";
    /// <summary>Float, 0: roast chickens held.</summary>
    public const string Pollo = "pollo";
    /// <summary>Float, 0: the four shop goods held (picked up in the levels, sold at the colmado).</summary>
    public const string Cate = "cate", Salami = "salami", Fruticas = "fruticas", Coca = "coca";
    /// <summary>Float, 0: units of plantain power held.</summary>
    public const string Poder = "poder";
    /// <summary>Float, 0: the power-time level bought; a power lasts 10 + 2 × this seconds.</summary>
    public const string TiempoPoder = "tiempopoder";
    /// <summary>Float, 0: coming level starts with immortality.</summary>
    public const string Inmortal = "inmortal";
    /// <summary>Float, 0: 1 once the cap is bought.</summary>
    public const string Gorras = "gorras";
    /// <summary>Float, 0: 1 once the glasses are bought.</summary>
    public const string Gafas = "gafas";
    /// <summary>Float, 0: 1 once the cats are bought.</summary>
    public const string Gatos = "gatos";
    /// <summary>Float, 0: the witchcraft button's charge, as its vertical scale.</summary>
    public const string Local = "local";
    /// <summary>Int, 0: chickens alive in the current level.</summary>
    public const string Cg = "cg";
    /// <summary>Float, never read: 1 once the runner is unlocked.</summary>
    public const string Yun = "yun";
    /// <summary>Float, never read: 1 once the stepping stones are unlocked.</summary>
    public const string Trucano = "trucano";
    /// <summary>Float, 0: 1 once the "trucano" result screen was left through its menu button (its retry is free until then).</summary>
    public const string PTrucano = "ptrucano";

    // Missions and magic cubes.
    /// <summary>Float, 0 each: magic cubes picked up, yellow, red, green, pink and blue.</summary>
    public static readonly string[] Cubos = { "cuboa", "cubor", "cubov", "cuboro", "cuboaz" };
    /// <summary>Float, 0: 1 once all five magic cubes are held.</summary>
    public const string CubosM = "cubosm";
    /// <summary>Float, 0: 1 once the player accepted the rating prompt.</summary>
    public const string Valorado = "v";

    /// <summary>Float, 0: 1 once hub mission <paramref name="n"/> (1 to 6) is paid.</summary>
    public static string Mision(int n) => "cm" + n;

    // The quiz and the Dominican level.
    /// <summary>Float, 0: the Dominican-level points, also the ranking score.</summary>
    public const string NivelD = "niveld";
    /// <summary>Int, 0: right quiz answers.</summary>
    public const string Correct = "correct";
    /// <summary>Int, 0: wrong quiz answers.</summary>
    public const string Incorrect = "incorrect";
    /// <summary>Int, 0: 1 while the quiz is played as level 86.</summary>
    public const string Ff = "ff";
    /// <summary>Int, 0: the quiz's current question (with the quiz's suffix; kept over a restart).</summary>
    public const string Preguntas = "preguntas";
    /// <summary>Float, 0: 1 once the quiz drew its first question (with the quiz's suffix).</summary>
    public const string Primera = "primera";

    // The street lottery.
    /// <summary>Int, 24, 20, 28 where the draw is shown (0 where prizes are paid): the three drawn numbers, 0 to 99.</summary>
    public const string Nnn1 = "nnn1", Nnn2 = "nnn2", Nnn3 = "nnn3";

    // Badges.
    /// <summary>String, "": the id of the badge whose level is being entered.</summary>
    public const string InsigniaProgress = "Insignia_Progress";

    /// <summary>Int, 0: 1 once the badge <paramref name="id"/> is won.</summary>
    public static string InsigniaGanada(string id) => id + "_Ganada";

    // The story and the player.
    /// <summary>String, "tonypendejo" at the launcher (no name yet): the player's name.</summary>
    public const string Nombre = "nombre";
    /// <summary>Float, 0: 1 once the landlord's dialogue has started.</summary>
    public const string P1 = "p1";
    /// <summary>Float, 0: 1 once Tony touched the level's ACTIVAR trigger.</summary>
    public const string Prime = "prime";
    /// <summary>Float, 0: 1 once the month-one win scene has started.</summary>
    public const string Gana1 = "gana1";
    /// <summary>Float, 0: 1 once Tony owns a motorcycle.</summary>
    public const string Moto = "moto";
    /// <summary>Float, 0: 1 once Tony owns a car.</summary>
    public const string Carro = "carro";

    // Settings and the shell's plumbing.
    /// <summary>Int, 1: sound on (1) or off (0).</summary>
    public const string Sonido = "sonido";
    /// <summary>Int, 1: vibration on (1) or off (0).</summary>
    public const string Vibrar = "vibrar";
    /// <summary>Int, 5: graphics quality, 0 to 5.</summary>
    public const string Q = "Q";
    /// <summary>Int, 0: 1 when the player declared to be under age (ads for a child audience).</summary>
    public const string Edad = "edad";
    /// <summary>Int, 0: 1 when the player refused personalised ads.</summary>
    public const string Anu = "anu";
    /// <summary>Int, 0: 1 when the loading screen enters the loaded scene by itself.</summary>
    public const string Automatico = "AUTOMATICO";
    /// <summary>Int, 0: the next curious fact of the loading screen.</summary>
    public const string DatosCuriosos = "datoscuriosos";
    /// <summary>Int, 0: set by the hub's mini-game buttons; 1 makes the scene ask for an ad.</summary>
    public const string PlayingGame = "PlayingGame";
    /// <summary>Int, 0: 1 once the launcher wiped the store on a first start.</summary>
    public const string Delete = "DELETE";
    /// <summary>Int, never read: set to 0 at every start of the launcher.</summary>
    public const string UnaVezAnu = "unavezanu";
}
