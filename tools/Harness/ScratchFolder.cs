namespace Lanternfall.Harness;

/// <summary>A temporary data folder whose writes can be made to fail.</summary>
public sealed class ScratchFolder() : DataFolder(Directory.CreateTempSubdirectory("lanternfall-").FullName), IDisposable
{
    public bool FailWrites { get; set; }

    public override void Write(string name, string text)
    {
        if (FailWrites) throw new IOException("The disk is full.");
        base.Write(name, text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    // Nothing here has to outlast a power cut.
    protected override void Flush(FileStream stream) => stream.Flush();
}
