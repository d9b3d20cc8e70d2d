using System.Numerics;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// Builds the question panel into a scene's canvas: the question view with four answer
/// buttons, the cover that blocks a second answer, the wrong-answer message, the bank and the
/// referee. The referee and the bank sit beside the panel, not in it, so they keep running
/// while the panel is hidden.
/// </summary>
public static class QuestionPanel
{
    public const float Width = 660, Height = 860;
    public const float AnswerWidth = 600, AnswerHeight = 104;
    public const float AnswerGap = 122;

    public static readonly Color Right = PaletaTrivia.Right;
    public static readonly Color Wrong = PaletaTrivia.Wrong;
    public static readonly Color AnswerFace = PaletaTrivia.AnswerFace;

    // The question file is read once per run; level scenes are rebuilt at every level.
    private static readonly Lazy<IReadOnlyList<Question>> GameQuestions = new(QuestionBank.LoadDefault);

    /// <summary>
    /// Adds the panel to <paramref name="canvas"/>. <paramref name="host"/> is the level's
    /// controller (null in a scene without one).
    /// </summary>
    public static QuestionPanelParts AddTo(SceneObject canvas, IQuestionHost host, QuestionPanelOptions options = null)
    {
        options ??= new QuestionPanelOptions();
        var parts = new QuestionPanelParts();
        parts.Panel = UiKit.Panel(canvas, options.Name, options.Center.X, options.Center.Y, Width, Height, Palette.Paper);
        Header(parts.Panel);
        parts.View = View(parts.Panel);
        parts.Cover = Cover(parts.Panel);
        parts.Message = Message(parts.Panel, options.WrongText);
        parts.Bank = Bank(canvas, options);
        parts.Referee = Referee(canvas, host, parts);
        if (options.Trivia) parts.FinalScreen = FinalScreen(canvas, parts.Bank);
        parts.Bank.controla = parts.Referee;
        if (options.StartHidden) parts.Panel.Hide();
        return parts;
    }

    private static void Header(SceneObject panel)
    {
        var band = UiKit.Panel(panel, "cabeza", 0, -Height / 2 + 50, Width - 40, 76, Palette.FlagBlue, 22, false);
        UiKit.Label(band, "titulo", "PREGUNTA", 0, 0, 40, Color.White, Width - 80);
    }

    private static QUIZ View(SceneObject panel)
    {
        var quiz = panel.Add(new QUIZ());
        quiz.npregunta = UiKit.Label(panel, "npregunta", "", 0, -250, 38, Palette.Ink, Width - 70);
        quiz.npregunta.Size = new Vector2(Width - 70, 200);
        for (int k = 0; k < 4; k++) quiz.mbotones.Add(Answer(panel, k));
        return quiz;
    }

    private static Opcionesbotones Answer(SceneObject panel, int k)
    {
        var o = UiKit.Place(panel.CreateChild("respuesta" + (k + 1)), 0, -90 + k * AnswerGap);
        var size = new Vector2(AnswerWidth, AnswerHeight);
        string letter = ((char)('A' + k)).ToString();
        var image = o.Add(new Image
        {
            Size = size, Color = AnswerFace, CornerRadius = 26, OutlineWidth = 4,
            OutlineColor = Palette.FlagBlue.WithAlphaByte(150),
            Paint = (p, img) => Letter(p, letter),
        });
        var button = o.Add(new Button { Size = size, DrawFace = false, Label = "" });
        // The answer keeps between the letter's disc and the tick or cross a choice puts on the right.
        float left = -AnswerWidth / 2 + LetterX + LetterRadius, right = AnswerWidth / 2 - Opcionesbotones.MarcaDesdeBorde - Opcionesbotones.MarcaRadio;
        var text = UiKit.Label(o, "texto", "", (left + right) / 2, 0, 34, Palette.Ink, right - left - 24);
        text.Size = new Vector2(right - left - 24, AnswerHeight - 10);
        return o.Add(new Opcionesbotones { boton = button, imagen = image, texto = text });
    }

    // The answer's letter in a blue disc at the button's left end.
    private const float LetterX = 52, LetterRadius = 32;

    private static void Letter(Painter p, string letter)
    {
        float x = -AnswerWidth / 2 + LetterX;
        p.Circle(x, 0, LetterRadius, Palette.FlagBlue);
        p.Text(letter, x, 0, 34, Color.White);
    }

    private static SceneObject Cover(SceneObject panel)
    {
        var o = UiKit.Place(panel.CreateChild("PANEL"), 0, 95);
        o.Add(new Image { Size = new Vector2(Width, 4 * AnswerGap + 20), Color = Color.Clear, RaycastTarget = true });
        o.Hide();
        return o;
    }

    private static SceneObject Message(SceneObject panel, string text)
    {
        var o = UiKit.Panel(panel, "mens", 0, Height / 2 - 50, Width - 60, 80, Wrong, 24);
        UiKit.Label(o, "texto", text, -30, 0, 30, Color.White, Width - 180);
        UiKit.CloseButton(o, "cerrar", (Width - 60) / 2 - 44, 0, o.Hide);
        o.Hide();
        return o;
    }

    private static Gpregunta Bank(SceneObject canvas, QuestionPanelOptions options)
    {
        var bank = canvas.CreateChild("Gpregunta").Add(new Gpregunta
        {
            SpecialString = options.SpecialString,
            trivia = options.Trivia,
        });
        bank.Llenar(options.Questions ?? GameQuestions.Value);
        return bank;
    }

    private static controladorP Referee(SceneObject canvas, IQuestionHost host, QuestionPanelParts parts)
    {
        var o = canvas.CreateChild("controladorP");
        return o.Add(new controladorP
        {
            ccolor = Right,
            incolor = Wrong,
            gepre = parts.Bank,
            quiz = parts.View,
            mens = parts.Message,
            contr = host,
            PANEL = parts.Cover,
            a = o.Add(new AudioSource()),
            win = new AudioClip("win", "win", 0.8f),
            lose = new AudioClip("lose", "error", 0.3f),
        });
    }

    /// <summary>The bank's final score screen with the way back to the hub, above what the canvas holds.</summary>
    public static SceneObject FinalScreen(SceneObject canvas, Gpregunta bank)
    {
        var screen = UiKit.Modal(canvas, "pantallagana");
        var box = UiKit.Panel(screen, "caja", 0, 0, 600, 520, Palette.Paper);
        UiKit.Label(box, "titulo", "¡SE ACABÓ LA TRIVIA!", 0, -180, 42, Palette.FlagBlue, 560);
        bank.letra = UiKit.Label(box, "letra", "", 0, -40, 44, Palette.FlagRed, 540);
        bank.letra.Size = new Vector2(540, 130);
        UiKit.Button(box, "menutrivia", "MENÚ", 0, 160, () => Escena.CargarSiExiste(SceneNames.Inicio));
        bank.pantallagana = screen;
        screen.Hide();
        return screen;
    }
}
