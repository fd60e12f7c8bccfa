using System.Text;

namespace Lanternfall.Harness;

/// <summary>The shipped content with some files replaced, added or (with a null text) taken away.</summary>
public sealed class PatchedContent() : ContentFolder(Shipped.Root)
{
    private readonly Dictionary<string, string?> files = [];

    /// <summary>Content whose tables are all empty, for a test that brings its own rows.</summary>
    public static PatchedContent WithoutRows()
    {
        var content = new PatchedContent();
        foreach (var table in ConfigManager.TableTypes)
        {
            var hasRows = table.IsAssignableTo(typeof(IRowTable)) || table.IsAssignableTo(typeof(RowAsset));
            content.WithFile(TableFile.PathOf(table), hasRows ? "[]" : "{}");
        }
        return content;
    }

    public PatchedContent WithTable<TTable>(string? json) => WithFile(TableFile.PathOf(typeof(TTable)), json);

    public PatchedContent WithFile(string path, string? text)
    {
        files[path] = text;
        return this;
    }

    public override bool Exists(string path) => files.TryGetValue(path, out var text) ? text != null : base.Exists(path);

    public override string ReadText(string path) => files.GetValueOrDefault(path) ?? base.ReadText(path);

    public override Stream Open(string path) =>
        files.GetValueOrDefault(path) is { } text ? new MemoryStream(Encoding.UTF8.GetBytes(text)) : base.Open(path);

    public override IReadOnlyList<string> List(string folder) =>
        [.. base.List(folder).Union(files.Keys.Where(path => path.StartsWith(folder + "/")))
            .Where(Exists).Order(StringComparer.Ordinal)];
}
