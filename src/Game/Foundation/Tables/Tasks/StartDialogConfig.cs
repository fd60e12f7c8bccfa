namespace Lanternfall.Game.Tables;

/// <summary>The opening story. It ends at the first id without a row.</summary>
public sealed class StartDialogConfig() : ListTable<int, StartDialogConfigElement>(row => row.id);

/// <summary>A row of <see cref="StartDialogConfig"/>.</summary>
public sealed class StartDialogConfigElement
{
    /// <summary>Key, from 1.</summary>
    public int id;

    /// <summary>Who speaks.</summary>
    [Required] public DialogRoleEnum roleEnum;

    /// <summary>The line.</summary>
    [Required] public string dialogStr = "";
}

public enum DialogRoleEnum
{
    /// <summary>The hero.</summary>
    Role = 1,

    /// <summary>The other speaker.</summary>
    Npc = 2,
}
