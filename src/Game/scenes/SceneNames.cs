namespace TreintaDias;

/// <summary>
/// The name of every scene, as the game loads it and as saved moments and the command line
/// name it. Builders return these, and every scene change uses them, so a scene is renamed in
/// one place.
/// </summary>
public static class SceneNames
{
    // The shell: start, story and endings.
    public const string Lanzador = "lanzador";
    public const string Introa = "introa";
    public const string Intro = "intro";
    public const string Inicio = "inicio";
    public const string Final = "final";
    public const string Creditos = "creditos";
    public const string Gracias = "gracias";

    // The month end.
    public const string M1Win = "m1win";
    public const string M1Lose = "m1lose";
    public const string Pale = "pale";

    // The adventure and the badge levels.
    public const string Level1Clone = "LEVEL 1 CLONE";
    public const string LevelInsignia = "LEVEL INSIGNIA";
    public const string LevelInsigniaPaseo = "LEVEL INSIGNIA PASEO";
    public const string Insignias = "insignias";

    // The barrio's shops and the leaderboard.
    public const string Colmado = "colmado";
    public const string Ropa = "ropa";
    public const string Banca = "banca";
    public const string Ranking = "ranking";

    // The mini-games.
    public const string Yun = "yun";
    public const string Trucano = "trucano";
    public const string Trucano1 = "trucano 1";
    public const string Pa = "pa";
    public const string Cuerda = "cuerda";
    public const string Avion = "avion";
    public const string Chichi = "chichi";
    public const string Minijuego5 = "minijuego5";
    public const string Rayita = "rayita";
    public const string Deli = "deli";
    public const string Triviar = "triviar";
    public const string Tragaperras = "tragaperras";
    public const string Tragamonedas = "tragamonedas";
    public const string Telefono = "telefono";
    public const string Planeta = "planeta";
}
