/*
 * Lays in-memory files over the shipped folder, so that a test can change content without writing
 * to disk. WithTable and WithFile both end in WithBytes, which fills one map keyed by path. The
 * overrides consult that map first and otherwise fall back to the shipped folder.
 */
using System.Text;

namespace Lanternfall.Harness;

/// <summary>The shipped content with some files replaced, added or (with a null text) taken away.</summary>
public sealed class PatchedContent() : ContentFolder(Shipped.Root)
{
    private readonly Dictionary<string, byte[]?> files = [];

    /// <summary>Content whose tables are all empty, for a test that brings its own rows.</summary>
    public static PatchedContent WithoutRows()
    {
        var content = new PatchedContent();
        foreach (var table in ConfigManager.TableTypes)
        {
            // Tables of rows are emptied as a JSON array, the others as an object without fields.
            var hasRows = table.IsAssignableTo(typeof(IRowTable)) || table.IsAssignableTo(typeof(RowAsset));
            content.WithFile(TableFile.PathOf(table), hasRows ? "[]" : "{}");
        }
        return content;
    }

    public PatchedContent WithTable<TTable>(string? json) => WithFile(TableFile.PathOf(typeof(TTable)), json);

    public PatchedContent WithFile(string path, string? text) =>
        WithBytes(path, text == null ? null : Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Changes this instance and returns it for chaining; the last call for a path wins.
    /// </summary>
    public PatchedContent WithBytes(string path, byte[]? bytes)
    {
        files[path] = bytes;
        return this;
    }

    public override bool Exists(string path) => files.TryGetValue(path, out var bytes) ? bytes != null : base.Exists(path);

    public override string ReadText(string path) =>
        files.GetValueOrDefault(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : base.ReadText(path);

    public override Stream Open(string path) =>
        files.GetValueOrDefault(path) is { } bytes ? new MemoryStream(bytes) : base.Open(path);

    /// <summary>
    /// Union names a replaced file once, and Exists drops the removed ones. The added slash keeps
    /// "maps" from matching "maps2/a".
    /// </summary>
    public override IReadOnlyList<string> List(string folder) =>
        [.. base.List(folder).Union(files.Keys.Where(path => path.StartsWith(folder + "/")))
            .Where(Exists).Order(StringComparer.Ordinal)];
}
