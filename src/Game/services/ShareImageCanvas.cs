using System.Collections;
using TreintaDias.Platform;

namespace TreintaDias;

/// <summary>
/// The share button: a picture of the whole screen as drawn this frame, share panel and all,
/// saved as a PNG in the temporary folder and handed to the share step with the store link.
/// The button goes away after one tap until the scene is entered again.
/// </summary>
public class ShareImageCanvas : GameScript
{
    public const string FileName = "shared img.png";
    public const string Subject = "Descargalo ";

    /// <summary>The setting that holds the game's store page.</summary>
    public const string StoreLinkSetting = "link.store";

    public bool isProcessing;
    public Button buttonShare;
    public string mensaje = "";
    public SceneObject imagen;

    public void ButtonShare()
    {
        if (buttonShare != null)
            buttonShare.Enabled = false;
        if (isProcessing)
            return;
        StartRoutine(Capturar());
        StartRoutine(Confirmar());
    }

    IEnumerator Capturar()
    {
        yield return Wait.EndOfFrame;
        var services = Runtime.Current.Services;
        var png = services.Device?.CaptureScreenPng();
        if (png == null)
        {
            Log.Line("compartir: no hay pantalla que capturar");
            yield break;
        }
        var path = Guardar(services.Device.TemporaryFolder, png);
        if (path != null)
            services.Share?.Share(path, Subject, services.Setting(StoreLinkSetting, ""));
    }

    /// <summary>Writes the picture over an earlier one; null when the folder cannot be written.</summary>
    static string Guardar(string folder, byte[] png)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, FileName);
            File.WriteAllBytes(path, png);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line("compartir: no se pudo guardar la imagen: " + e.Message);
            return null;
        }
    }

    IEnumerator Confirmar()
    {
        imagen?.Show();
        yield return Wait.Realtime(2f);
        imagen?.Hide();
    }
}
