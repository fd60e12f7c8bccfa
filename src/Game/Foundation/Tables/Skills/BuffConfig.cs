namespace Lanternfall.Game.Tables;

/// <summary>Buffs, composed from named handlers.</summary>
public sealed class BuffConfig() : ListTable<string, BuffConfigElement>(row => row.id);

/// <summary>A row of <see cref="BuffConfig"/>.</summary>
public sealed class BuffConfigElement
{
    /// <summary>Key.</summary>
    public string id = "";

    /// <summary>Its kind; some monsters refuse "frozen".</summary>
    public string tag = "";

    /// <summary>Seconds that it lasts. Added again, it keeps the longer of the two times.</summary>
    public float remainTime;

    /// <summary>Never ends by time.</summary>
    public bool isPermanent;

    /// <summary>The handler bound to each event.</summary>
    public BuffActionParam buffAction = new();

    /// <summary>The handlers' parameters, by position.</summary>
    public List<float> buffParam = [];

    /// <summary>Its effect on the owner.</summary>
    public LoadAssetReferenceTemplate buffPrefab = new();

    /// <summary>A second effect, for KillEliteOrBossActiveBuff.</summary>
    public LoadAssetReferenceTemplate buffPrefab2 = new();
}

/// <summary>The name of a handler for each of a buff's events; empty binds none.</summary>
public sealed class BuffActionParam
{
    /// <summary>When the buff is added.</summary>
    public string onCreate = "";

    /// <summary>Every tick; a timed buff needs a handler here that counts it down.</summary>
    public string onUpdateBuffTime = "";

    /// <summary>Every tick on which the owner moves.</summary>
    public string onMoveTickTime = "";

    /// <summary>When the buff ends.</summary>
    public string onRemove = "";

    /// <summary>When the owner is hit.</summary>
    public string onHurt = "";

    /// <summary>When the owner has hit a monster.</summary>
    public string onMonsterHurt = "";

    /// <summary>When the owner is healed.</summary>
    public string onRecoveryHp = "";

    /// <summary>When the owner kills a monster.</summary>
    public string onKillMonster = "";

    /// <summary>When the owner takes a pickup.</summary>
    public string onPickItem = "";

    /// <summary>When the owner is revived.</summary>
    public string onRelive = "";
}
