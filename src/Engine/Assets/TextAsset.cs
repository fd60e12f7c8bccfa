namespace Lanternfall.Engine;

/// <summary>A text file. Its key is its whole path in the content folder.</summary>
public sealed class TextAsset(string key, string text) : IAsset<TextAsset>
{
    public string Key => key;
    public string Text => text;

    public static TextAsset? Read(ContentFolder content, string key) =>
        content.Exists(key) ? new(key, content.ReadText(key)) : null;
}
