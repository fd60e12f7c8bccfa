namespace Lanternfall.DevTool.Check;

/// <summary>Where a record stands: its file, its row's key and the path to it within the row.</summary>
internal readonly record struct Place(string File, string Row = "", string Path = "")
{
    public Place At(string field) => this with { Path = Path == "" || field == "" ? Path + field : $"{Path}.{field}" };

    public Place At(int index) => this with { Path = $"{Path}[{index}]" };

    public TableFault Fault(string message) => new(File, Row, Path, message);
}
