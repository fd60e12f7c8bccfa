namespace Lanternfall.Harness;

/// <summary>A temporary data folder whose reads and writes can be made to fail.</summary>
public sealed class ScratchFolder() : DataFolder(Directory.CreateTempSubdirectory("lanternfall-").FullName), IDisposable
{
    /// <summary>Whether writes fail as on a full disk.</summary>
    public bool FailWrites { get; set; }

    /// <summary>Whether the system refuses writes, as in a folder that the player may not write.</summary>
    public bool RefuseWrites { get; set; }

    /// <summary>When set, gets each flush to disk: a file's name, or for the folder the names that it then holds.</summary>
    public List<(string? File, string[] Folder)>? Flushes { get; set; }

    /// <summary>The name of a file that cannot be read.</summary>
    public string? Unreadable { get; set; }

    public override string Read(string name) => name == Unreadable ? throw new IOException("Access is denied.") : base.Read(name);

    public override void Write(string name, string text)
    {
        // As the data folder passes the system's refusal on.
        if (RefuseWrites) throw new IOException("Access is denied.", new UnauthorizedAccessException("Access is denied."));
        if (FailWrites) throw new IOException("The disk is full.");
        base.Write(name, text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    // Nothing here has to outlast a power cut.
    protected override void Flush(FileStream stream)
    {
        stream.Flush();
        Flushes?.Add((Path.GetFileName(stream.Name), []));
    }

    protected override void FlushFolder() =>
        Flushes?.Add((null, [.. Directory.GetFileSystemEntries(Root).Select(entry => Path.GetFileName(entry))]));
}
