namespace Tamsel;

/// <summary>Turns records into JSON text and back. Whatever cannot be converted raises a <c>JsonException</c>.</summary>
public static class JsonUtils
{
    public static string ExportDataString<T>(T inputDataObj) => JsonPrinter.Print(inputDataObj);

    /// <returns>No record when the text is empty.</returns>
    public static T? ParserDataFromJsonString<T>(string json) => (T?)JsonBinder.Bind(JsonParser.Parse(json), typeof(T));

    public static T? ParserDataFromTxtFile<T>(string from_file_txt) =>
        ParserDataFromJsonString<T>(ParserContentDataToText(from_file_txt));

    public static string ParserContentDataToText(string txtFile) =>
        Resources.FindText(txtFile) ?? throw new ArgumentException($"There is no text at \"{txtFile}\".", nameof(txtFile));
}
