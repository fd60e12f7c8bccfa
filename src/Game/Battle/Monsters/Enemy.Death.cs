/*
 * Carries a monster from its last hit to its removal and pays out its drops. OnDead shuts off
 * collider, buffs and shadow at once, then branches: a kill that passes the level goes through
 * WinLevel, which pays straight into the loot, while other deaths leave drops and removal to
 * timers. hasDied is set before any of this, so a nested or repeated call does nothing.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class Enemy
{
    // Seconds after its death.
    private const float DeadDropItemTime = 0.65f;
    private const float FinalBossRemoveTime = 0.1f;

    private bool hasDied;

    /// <summary>Acts once. The monster stays in the scene's list while it dissolves.</summary>
    public override void OnDead()
    {
        if (hasDied || IsDestroyed) return;
        hasDied = true;
        colliderBox.Enabled = false;
        DestroyAllBuff();
        shadowGo.SetActive(false);
        look.Dissolve();
        Battle.AddHitEnemyCount();
        if (monsterConfig.monsterType == MonsterType.Boss) OnBossDead();
        // Comes after the hit count and the boss records, so a winning kill is counted too. The
        // return skips the timed drop, which would pay out a second time.
        if (Battle.CheckKillEnemyToPassLevel(monsterConfig.id))
        {
            WinLevel();
            return;
        }
        After(DeadDropItemTime, DropBattleItem);
        After(EnemyLook.DeadFadeDuration, RemoveSelf);
    }

    public void DropBattleItem() => DropBattleItem(gainNow: false);

    /// <param name="gainNow">Straight into the loot instead of onto the ground, and without the chest.</param>
    public void DropBattleItem(bool gainNow)
    {
        foreach (var drop in monsterConfig.dropList)
        {
            if (gainNow && drop.dropId == Config.BattleConfig.dropBoxId) continue;
            // Unknown ids and draws of zero are passed over.
            if (Config.BattleItemConfigData.Get(drop.dropId) is not { } item
                || drop.DrawCount() is not (> 0 and var count)) continue;
            // An item that uses the monster's exp ignores valueRatio; otherwise a ratio of 1.5 on
            // a base of 7 gives 10.
            var value = item.useEnemyExp
                ? monsterConfig.exp : Maths.Floor(drop.valueRatio * Battle.LevelData.GetDropBaseValue(drop.dropId));
            if (item.type == BattleItemType.Currency) value = WithDropBonus(item.currencyType, value);
            if (gainNow)
            {
                for (var i = 0; i < count; i++) Battle.AddItem(drop.dropId, value);
            }
            else
            {
                Scene.DropBattleItem(Node.Position, drop.dropId, count, value);
            }
        }
    }

    private static int WithDropBonus(CurrencyType currency, int value)
    {
        // A share of 0.25 turns a fragment value of 10 into 12; without a positive share it falls
        // to the default. The other bonuses are flat, and the cast cuts their fraction, so 1.9
        // adds 1.
        return currency switch
        {
            CurrencyType.Fragment when Bonus(AdditionType.FragmentDropPercentCount) is > 0 and var share =>
                Maths.Floor((1 + share) * value),
            CurrencyType.SilverySpoils => value + (int)Bonus(AdditionType.SilverySpoilsDropCount),
            CurrencyType.GoldSpoils => value + (int)Bonus(AdditionType.GoldSpoilsDropCount),
            CurrencyType.RandomEquip => value + (int)Bonus(AdditionType.EquipDropCount),
            CurrencyType.RandomBluePrint => value + (int)Bonus(AdditionType.RandomBluePrintDropCount),
            _ => value,
        };

        static float Bonus(AdditionType type) => Scene.Player.GetAdditionCount(type);
    }

    private void OnBossDead()
    {
        Battle.ResumeBattleTime();
        TaskManager.Instance.RecordTask(TaskCondition.KillBossMonster, new TaskConditionParam { bossId = monsterConfig.id });
        TaskManager.Instance.RecordTask(TaskCondition.KillBossCount, 1);
    }

    private void WinLevel()
    {
        Battle.RecordKillFinalBoss();
        AnalyticsManager.Instance.Report(AnalyticsEventId.KillBoss);
        // Paid before EndBattleNow, so that the loot is in when the battle ends.
        DropBattleItem(gainNow: true);
        After(FinalBossRemoveTime, RemoveSelf);
        Battle.EndBattleNow();
    }
}
