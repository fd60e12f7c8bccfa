namespace Lanternfall.Game.Tables;

/// <summary>Something wrong in a content file. Row and field are empty where the fault is not in one.</summary>
public sealed record TableFault(string File, string Row, string Field, string Message)
{
    public override string ToString() =>
        $"{File}{(Row == "" ? "" : $", row {Row}")}{(Field == "" ? "" : $", {Field}")}: {Message}";
}
