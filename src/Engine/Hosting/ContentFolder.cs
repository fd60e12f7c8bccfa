using System.Collections.Concurrent;

namespace Lanternfall.Engine;

#pragma warning disable RS0030 // This is the host's door to the file system.

/// <summary>The shipped, read-only content. Paths are relative and use forward slashes.</summary>
public class ContentFolder(string root)
{
    private static readonly Lazy<ContentFolder> ShippedFolder = new(Locate);
    private readonly ConcurrentDictionary<(Type, string), object?> parsed = [];

    /// <summary>The <c>content</c> folder beside the program, or the nearest one above it.</summary>
    public static ContentFolder Shipped => ShippedFolder.Value;

    public string Root => root;

    public string PathOf(string path) => Path.Combine(root, path);

    public virtual bool Exists(string path) => File.Exists(PathOf(path));

    public virtual string ReadText(string path) => File.ReadAllText(PathOf(path));

    public virtual Stream Open(string path) => File.OpenRead(PathOf(path));

    /// <summary>Every file under a folder, in ordinal order.</summary>
    public virtual IReadOnlyList<string> List(string folder) => !Directory.Exists(PathOf(folder)) ? [] :
        [.. Directory.EnumerateFiles(PathOf(folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    /// <summary>
    /// An asset, parsed once for all the worlds that share this folder; null when there is none. Throws if broken.
    /// </summary>
    public T? Read<T>(string key) where T : class, IAsset<T> =>
        (T?)parsed.GetOrAdd((typeof(T), key), static (id, folder) => T.Read(folder, id.Item2), this);

    private static ContentFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var content = new ContentFolder(Path.Combine(folder.FullName, "content"));
            if (content.Exists(Assets.LabelFile)) return content;
        }
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }
}
