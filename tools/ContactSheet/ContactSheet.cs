using Raylib_cs;

namespace TreintaDias.Tools;

/// <summary>
/// Lays the gallery's shots out on one picture: a grid of thumbnails, each captioned with its
/// file name, in the order given. Raylib's image functions do the work; its default font needs a
/// window, so a hidden one is opened (run under a display, as the gallery is).
/// Usage: ContactSheet OUT.png COLUMNS SHOT.png...
/// </summary>
public static class ContactSheet
{
    private const int ThumbW = 180, ThumbH = 320, Caption = 34, Gap = 10, FontSize = 20;

    public static int Main(string[] args)
    {
        if (args.Length < 3 || !int.TryParse(args[1], out int columns) || columns < 1)
        {
            Console.Error.WriteLine("usage: ContactSheet OUT.png COLUMNS SHOT.png...");
            return 2;
        }
        var shots = args.Skip(2).ToArray();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "contact sheet");
        int rows = (shots.Length + columns - 1) / columns;
        var sheet = Raylib.GenImageColor(Gap + columns * (ThumbW + Gap), Gap + rows * (ThumbH + Caption + Gap), new Color(24, 24, 28, 255));
        for (int i = 0; i < shots.Length; i++) Place(ref sheet, shots[i], Gap + i % columns * (ThumbW + Gap), Gap + i / columns * (ThumbH + Caption + Gap));
        bool ok = Raylib.ExportImage(sheet, args[0]);
        Raylib.UnloadImage(sheet);
        Raylib.CloseWindow();
        if (!ok) Console.Error.WriteLine("ContactSheet: could not write " + args[0]);
        return ok ? 0 : 1;
    }

    /// <summary>One shot at (x, y): its picture scaled into the cell (a red cell when it is missing) and its name under it.</summary>
    private static void Place(ref Image sheet, string path, int x, int y)
    {
        var cell = new Rectangle(x, y, ThumbW, ThumbH);
        if (File.Exists(path))
        {
            var shot = Raylib.LoadImage(path);
            Raylib.ImageDraw(ref sheet, shot, new Rectangle(0, 0, shot.Width, shot.Height), cell, Color.White);
            Raylib.UnloadImage(shot);
        }
        else Raylib.ImageDrawRectangleRec(ref sheet, cell, new Color(120, 20, 20, 255));
        var name = Path.GetFileNameWithoutExtension(path);
        while (name.Length > 1 && Raylib.MeasureText(name, FontSize) > ThumbW) name = name[..^1];
        Raylib.ImageDrawText(ref sheet, name, x, y + ThumbH + 8, FontSize, Color.RayWhite);
    }
}
