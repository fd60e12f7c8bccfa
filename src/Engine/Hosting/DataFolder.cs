using System.Text;

namespace Lanternfall.Engine;

#pragma warning disable RS0030 // This is the host's door to the file system.

/// <summary>
/// The player's private folder. Failures surface as <see cref="IOException"/>; tests override the members to cause them.
/// </summary>
public class DataFolder(string root)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // "Read-only file system", as Linux, macOS and Windows say it.
    private static readonly int[] ReadOnlyDisk = [30, unchecked((int)0x80070013)];

    public string Root => root;

    public string PathOf(string name) => Path.Combine(root, name);

    /// <summary>Whether anything has the name. A folder in a file's place is such a file, one that cannot be read.</summary>
    public virtual bool Exists(string name) => Path.Exists(PathOf(name));

    public virtual string Read(string name) => Guarded(() => File.ReadAllText(PathOf(name), Utf8));

    /// <summary>Replaces a file so that a crash or a power cut at any moment leaves either the old text or the new one.</summary>
    public virtual void Write(string name, string text) => Guarded(() =>
    {
        Directory.CreateDirectory(root);
        var draft = name + ".tmp";
        using (var stream = new FileStream(PathOf(draft), FileMode.Create, FileAccess.Write))
        {
            stream.Write(Utf8.GetBytes(text));
            Flush(stream);
        }
        MoveIntoPlace(draft, name);
        return name;
    });

    /// <summary>
    /// Gives a finished file the name of the one it replaces. As in <see cref="Write"/>, the file reaches the disk before it
    /// takes the name, and the name reaches it after.
    /// </summary>
    public void Replace(string draft, string name) => Guarded(() =>
    {
        using (var stream = new FileStream(PathOf(draft), FileMode.Open, FileAccess.Write)) Flush(stream);
        MoveIntoPlace(draft, name);
        return name;
    });

    /// <summary>Removes a file, so that it stays removed after a power cut.</summary>
    public virtual void Delete(string name) => Guarded(() =>
    {
        File.Delete(PathOf(name));
        FlushFolder();
        return name;
    });

    /// <summary>Moves a file that cannot be understood out of harm's way, and gives its new name.</summary>
    public virtual string SetAside(string name) => Guarded(() =>
    {
        var aside = UnusedName(name + ".damaged");
        File.Move(PathOf(name), PathOf(aside));
        return aside;
    });

    /// <summary>The name itself, or the name with the first number that no file has yet.</summary>
    public string UnusedName(string name)
    {
        var unused = name;
        for (var number = 2; Exists(unused); number++) unused = $"{name}-{number}";
        return unused;
    }

    /// <summary>
    /// Whether the system refused a write, since the folder or the file may not be written or the disk is read-only,
    /// rather than finding no room for it.
    /// </summary>
    public static bool IsRefusal(Exception failure)
    {
        for (Exception? cause = failure; cause != null; cause = cause.InnerException)
            if (cause is UnauthorizedAccessException || cause is IOException && ReadOnlyDisk.Contains(cause.HResult)) return true;
        return false;
    }

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void FlushFolder() => SystemFolder.Flush(root);

    private void MoveIntoPlace(string draft, string name)
    {
        File.Move(PathOf(draft), PathOf(name), overwrite: true);
        FlushFolder();
    }

    private static string Guarded(Func<string> access)
    {
        try
        {
            return access();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
