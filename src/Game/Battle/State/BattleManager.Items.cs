namespace Lanternfall.Game.Battle;

// What pickups do.
public sealed partial class BattleManager
{
    private const float RecoveryShare = 0.3f;

    /// <summary>Gains one level at most; what is left over counts at the next call.</summary>
    public void AddExp(int exp)
    {
        PlayerData.AddExp(Maths.Ceil((1 + Hero.GetAdditionCount(AdditionType.ExpUpPercent)) * exp));
        if (PlayerData.CheckUpgrade())
        {
            PlayerData.Upgrade();
            BattleEvent.OnUpgradeLv.Invoke(PlayerData.lv);
        }
        BattleEvent.OnUpdateExp.Invoke();
    }

    public void AddItem(string itemId, int value)
    {
        if (ConfigManager.Instance.BattleItemConfigData.Get(itemId) is not { } item)
        {
            Log.Error("Item Config 不存在 " + itemId);
            return;
        }
        switch (item.type)
        {
            case BattleItemType.Currency:
                AddCurrencyCount(item.currencyType, value);
                break;
            case BattleItemType.Exp:
                AddExp(value);
                break;
            case BattleItemType.Recovery:
                Hero.AddHp(Maths.Floor(RecoveryShare * Hero.MaxHp), true);
                break;
            case BattleItemType.Box:
                OpenPausingPanel(UIChest2.Key);
                break;
            case BattleItemType.AddSkill:
                Hero.AddOrUpgradeSkill(item.skillId);
                break;
            case BattleItemType.BossDoor:
                // The scene runs it, so that it cannot outlast the battle.
                BattleScene.Instance.Run(EnterBossDoor(item.bossMapId, item.bossOnceCreateConfigId));
                break;
        }
        BattleEvent.OnBattleItemGet.Invoke(item.type);
    }

    private static IEnumerator<Wait> EnterBossDoor(string id, string onceCreateConfigId)
    {
        UIManager.Instance.OpenUI(UIBlack.Key);
        yield return Wait.Seconds(0.2f);

        // The hero goes first: the map drops whatever is made far from him.
        BattleScene.Instance.MoveHeroToArena();
        MapManager.Instance.CreateBossMap(id);
        BattleScene.Instance.CreateOnceSpawnById(onceCreateConfigId);
        yield return Wait.Seconds(0.8f);
        UIManager.Instance.CloseUI(UIBlack.Key);
    }
}
