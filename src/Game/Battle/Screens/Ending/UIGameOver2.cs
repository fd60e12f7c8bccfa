/*
 * Offers a fallen hero a revive while a countdown runs. DecTime schedules itself each second until
 * it reaches 0 or the matter is decided. Running out and giving up both go through TimeEnd, which
 * ends the battle; diamonds and the advert both lead to Relive. IsDecided guards these paths, so
 * that a late click or callback adds no second outcome.
 */
namespace Lanternfall.Game.Battle;

/// <summary>The offer of one paid revive. Its first outcome, a revive or the end, is its only one.</summary>
public sealed partial class UIGameOver2 : UIBase
{
    public const string Key = "ResurrectionConfirm";

    public const int RelifeDiamonds = 30;

    private Image fillImg = null!;
    private Label timeCount = null!;
    private Amount ownedDiamonds = null!;
    private int time = 10;

    private static BattleManager Battle => BattleManager.Instance;

    // The battle ends at once, but this panel stays until the result has loaded.
    private bool IsDecided => IsClosed || Battle.BattleStatus == BattleStatus.GameOver;

    protected override void OnFirstFrame()
    {
        BattleEvent.OnCancelDoubleSpeed.Invoke();
        ownedDiamonds.Label.Text = $"{InventoryManager.Instance.GetCurrencyCount(CurrencyType.Diamond)}";
        DecTime();
    }

    private void DecTime()
    {
        if (IsDecided) return;
        // The decrement comes first, so a start of 10 shows 9 at once, and the battle ends nine
        // steps later, at 0.
        timeCount.Text = $"{--time}";
        timeCount.Node.Bump();
        fillImg.KillTweens();
        fillImg.Fill = 0;
        fillImg.TweenFill(1, 1).Eased(Ease.Linear);
        if (time <= 0) TimeEnd();
        else After(1, DecTime);
    }

    private void TimeEnd()
    {
        if (IsDecided) return;
        Battle.EndBattle();
        // UIResult2 closes this panel on its first frame.
        UIManager.Instance.OpenUI(UIResult2.Key);
    }

    private void OnGameOverBtnClick() => TimeEnd();

    private void OnRelifeBtnClick()
    {
        // IsDecided is tested before TryPay, so no diamonds are taken once the outcome is fixed.
        if (!IsDecided && InventoryManager.Instance.TryPay(new CurrencyCount(CurrencyType.Diamond, RelifeDiamonds))) Relive();
    }

    private void OnWatchAdRelifeBtnClick()
    {
        if (IsDecided) return;
        Log.Info("OnWAtchAd Relife");
        AdsManager.Instance.ShowRewardVideo(AdIdConfig.BattleRewardVideoId, (success, _) =>
        {
            // The countdown may have ended the battle while the advert ran, so the state is
            // checked again.
            if (!success || IsDecided) return;
            Relive();
            AnalyticsManager.Instance.ReportWatchAd("角色复活");
        });
    }

    private void Relive()
    {
        CloseUI();
        // Set for a revive paid in diamonds as well.
        Battle.HasWatchAdRelive = true;
        BattleScene.Instance.Player.Relive(true);
    }
}
