/*
 * Turns the question file into Question objects, checking each entry's shape on the way. Load
 * hands ReadQuestion to ContentFile.ReadEntries as the reader of one entry, and ReadQuestion pulls
 * four properties through Field. A check that fails here throws the error built by
 * ContentFile.EntryError from path and index, so that entry yields no Question.
 */
using System.Text.Json;

namespace TreintaDias;

/// <summary>
/// Loads the trivia questions that the police ask at the end of a level and that the
/// quiz runs through. The file is a JSON array of
/// {"pregunta": "...", "respuestas": ["...", ...], "correcta": 0, "tema": "..."}.
/// </summary>
public static class QuestionBank
{
    public const string FileName = "questions.json";

    // The answer panel has room for three or four buttons.
    public const int MinAnswers = 3;
    /// <summary>
    /// QuestionPanel builds four answer buttons, so raising this alone would leave a fifth answer
    /// with no button.
    /// </summary>
    public const int MaxAnswers = 4;

    public static IReadOnlyList<Question> LoadDefault() => Load(ContentPath.Of(FileName));

    public static IReadOnlyList<Question> Load(string path) =>
        ContentFile.ReadEntries(path, (entry, index) => ReadQuestion(entry, path, index));

    private static Question ReadQuestion(JsonElement entry, string path, int index)
    {
        // Tested first because TryGetProperty in Field throws its own exception on anything but an
        // object.
        if (entry.ValueKind != JsonValueKind.Object)
            throw ContentFile.EntryError(path, index, "must be an object");
        string text = ContentFile.Text(Field(entry, "pregunta", path, index), path, index, "\"pregunta\"");
        string[] answers = ReadAnswers(Field(entry, "respuestas", path, index), path, index);
        // Needs the answers read first, since their count bounds the index.
        int right = ReadRight(Field(entry, "correcta", path, index), answers.Length, path, index);
        string topic = ContentFile.Text(Field(entry, "tema", path, index), path, index, "\"tema\"");
        return new Question(text, answers, right, topic);
    }

    private static JsonElement Field(JsonElement entry, string name, string path, int index)
    {
        if (!entry.TryGetProperty(name, out JsonElement value))
            throw ContentFile.EntryError(path, index, $"\"{name}\" is missing");
        return value;
    }

    private static string[] ReadAnswers(JsonElement element, string path, int index)
    {
        if (element.ValueKind != JsonValueKind.Array)
            throw ContentFile.EntryError(path, index, "\"respuestas\" must be an array");
        int count = element.GetArrayLength();
        if (count < MinAnswers || count > MaxAnswers)
            throw ContentFile.EntryError(path, index,
                $"\"respuestas\" has {count} answers, wants {MinAnswers} to {MaxAnswers}");
        // ToArray runs the lazy Select here, so a bad answer fails during this entry.
        return element.EnumerateArray()
            .Select((answer, k) => ContentFile.Text(answer, path, index, $"answer {k}"))
            .ToArray();
    }

    private static int ReadRight(JsonElement element, int answerCount, string path, int index)
    {
        // The kind is tested first because TryGetInt32 throws on a non-number; for 1.5 it returns
        // false.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out int right))
            throw ContentFile.EntryError(path, index, "\"correcta\" must be a whole number");
        // With 3 answers, 0 to 2 pass and 3 throws.
        if (right < 0 || right >= answerCount)
            throw ContentFile.EntryError(path, index,
                $"\"correcta\" is {right}, outside the {answerCount} answers");
        return right;
    }
}
