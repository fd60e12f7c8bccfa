/*
 * Carries the hero from a hit to death and back. OnDamage reduces the hit and passes the rest to
 * DecHp; if he dies of it, OnDead pauses the battle and schedules CheckRelive, which either spends
 * a free revive or opens the game-over panel. Relive and Regenerate both heal through AddHp, which
 * tells the buffs and the display. The invincible time and the wait for regeneration run down only
 * while the battle plays.
 */
namespace Lanternfall.Game.Battle;

// Hurt, healing, death and revival.
public sealed partial class Player
{
    private const float ReliveInvincibleTime = 2;

    /// <summary>Seconds for which he lies before his fate is decided.</summary>
    private const float ReliveCheckDelay = 1;

    /// <summary>Seconds of being hurt until he next regenerates.</summary>
    private float recoveryHpDt = 10;

    /// <summary>Revives used in this battle.</summary>
    private int reliveTime;

    private float curReliveInvincibleTime;
    private Routine? reliveCheck;

    // Empty until their templates have loaded.
    private string addHpPrefabPoolName = "";
    private string relifePrefabPoolName = "";

    private int FreeRelives => (int)GetAdditionCount(AdditionType.ReviveCountUp);

    public override void AddHp(int value, bool recordAddHp)
    {
        if (value <= 0) return;
        base.AddHp(value, recordAddHp);
        if (recordAddHp) Battle.RecordAddHp(value);
        // Count is read again on each pass, so a buff that a handler appends is told as well.
        for (var i = 0; i < buffList.Count; i++) buffList[i].OnRecoveryHp.Invoke(buffList[i], this, value);
        ShowEffect(addHpPrefabPoolName);
        Scene.ShowHpDecNum(Node.Position, JumpTextType.Recovery, value);
        BattleEvent.OnUpdateHp.Invoke();
    }

    public override void DecHp(int damage)
    {
        base.DecHp(damage);
        // A MaxHp of zero counts as full life, which avoids a division by zero.
        Battle.RecordMinHpRatio(MaxHp > 0 ? (float)Hp / MaxHp : 1);
        BattleEvent.OnUpdateHp.Invoke();
    }

    public override void OnDamage(HitResult hit)
    {
        // Leaves before the shield is asked, so a hit during the invincible time does not use it
        // up.
        if (IsDead || curReliveInvincibleTime > 0) return;
        base.OnDamage(hit);
        if (ShieldAbsorbs()) return;
        // The flat reduction comes off before the share: a hit of 50 with DamageDown 10 and
        // DefensePercent 0.25 costs 0.75 * 40 = 30. A reduction as large as the hit leaves nothing
        // to lose.
        var hurt = Maths.Floor((1 - DefensePercent) * (hit.damage - (int)GetAdditionCount(AdditionType.DamageDown)));
        if (hurt <= 0) return;
        DecHp(hurt);
        AudioManager.Instance.PlayEffect("battle/hero-hurt");
        hit.triggerEntity?.OnEnemyHurtEvent.Invoke(this, hit);
        if (!IsDead)
        {
            flashEffect.Flash();
            return;
        }
        hit.triggerEntity?.OnKillEnemyEvent.Invoke(this);
        OnDead();
    }

    /// <summary>Gives up: he dies with no revive left, free or paid.</summary>
    public override void KillSelf()
    {
        // Makes the count equal to the free revives, so CheckRelive finds none left and opens the
        // panel.
        reliveTime = FreeRelives;
        Battle.HasWatchAdRelive = Battle.HasUseSuperRelife = true;
        base.KillSelf();
    }

    public override void OnDead()
    {
        Log.Info("Player Dead");
        Battle.PauseBattle();
        playerAnim.PlayDeadAnim();
        // Drops a check still waiting from an earlier call, so that one death is decided once.
        reliveCheck?.Stop();
        reliveCheck = After(ReliveCheckDelay, CheckRelive);
    }

    public void Relive(bool isMaxHp)
    {
        curReliveInvincibleTime = ReliveInvincibleTime;
        reliveTime++;

        // With no life at all he would ignore every hit for good.
        var share = isMaxHp ? 1 : GetAdditionCount(AdditionType.ReviveRecoveryHpUpPercent);
        // Kept between 1 and MaxHp: with a MaxHp of 1000, a share of 0.5 gives 500 and a share of
        // 0 gives 1.
        AddHp(Math.Max(1, Math.Min(Maths.Floor(share * MaxHp), MaxHp)), recordAddHp: false);
        ShowEffect(relifePrefabPoolName);
        Scene.ShowRelifeText();
        AudioManager.Instance.PlayEffect("battle/revive");
        playerAnim.PlayIdleAnim();
        Battle.ResumeBattle();
        for (var i = 0; i < buffList.Count; i++) buffList[i].OnRelive.Invoke(buffList[i], this);
    }

    private void CheckRelive()
    {
        // The battle may have ended while he lay there.
        if (Battle.BattleStatus == BattleStatus.GameOver) return;
        if (reliveTime < FreeRelives) Relive(isMaxHp: false);
        else Battle.OpenGameOverPanel();
    }

    private bool ShieldAbsorbs()
    {
        // A raised shield takes one hit and is hidden. Without one, the skill can still swallow
        // hits while it is invincible, at no cost.
        if (shieldSkill is not { HasShield: true }) return shieldSkill is { IsInvincible: true };
        shieldSkill.HideShield();
        return true;
    }

    private void Regenerate(float dt)
    {
        // At full life the first test ends the line, so the wait stands still instead of running
        // down.
        if (Hp >= MaxHp || (recoveryHpDt -= dt) > 0) return;
        recoveryHpDt = 1;
        var amount = GetAdditionCount(AdditionType.HpRecoveryUpPercent) * MaxHp
            * (1 + GetAdditionCount(AdditionType.RecoveryEffectUpPercent));
        // An amount below 1 is floored to zero, which AddHp ignores.
        AddHp(Maths.Floor(amount), recordAddHp: true);
    }

    private void LoadEffects()
    {
        Config.BattleConfig.playerAddHpPrefab.Load(this, template =>
            PoolManager.Instance.InitPool(addHpPrefabPoolName = template.Key, template, Node, 1, 2, 2));
        Config.BattleConfig.playerRelifeEffPrefab.Load(this, template =>
            PoolManager.Instance.InitPool(relifePrefabPoolName = template.Key, template, Node, 1, 1, 1));
    }

    private void ShowEffect(string poolName) => PoolManager.Instance.GetPoolGo(poolName, Node)?.At(0, 0).SetActive(true);
}
