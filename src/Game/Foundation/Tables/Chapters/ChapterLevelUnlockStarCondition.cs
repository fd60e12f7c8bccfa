namespace Lanternfall.Game.Tables;

/// <summary>A star goal, judged when the battle ends.</summary>
public sealed class ChapterLevelUnlockStarCondition
{
    /// <summary>The kind of goal.</summary>
    [Required] public ChapterLevelStarCondition condition;

    /// <summary>Its threshold, in the condition's unit.</summary>
    public float param;
}

public enum ChapterLevelStarCondition
{
    /// <summary>The battle lasted at least param minutes.</summary>
    LifeTime = 1,

    /// <summary>The final boss died.</summary>
    PassLevel = 2,

    /// <summary>The hero owns at least param super weapons.</summary>
    GainSuperSkill = 3,

    /// <summary>The hero's life never fell below the fraction param.</summary>
    KeepHp = 4,

    /// <summary>The hero healed at least param life.</summary>
    RecoveryHp = 5,

    /// <summary>The final boss died within param minutes.</summary>
    PassLevelTime = 6,

    /// <summary>One hit dealt at least param.</summary>
    MaxHurt = 7,
}
