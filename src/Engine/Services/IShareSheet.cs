namespace TreintaDias.Platform;

/// <summary>The desktop's share step: hands a file, a subject and a text to the user.</summary>
public interface IShareSheet
{
    void Share(string filePath, string subject, string text);
}
