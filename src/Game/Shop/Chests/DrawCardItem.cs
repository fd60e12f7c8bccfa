/*
 * Shows a single chest draw and reveals it, without granting anything. InitReward must come first:
 * it sets the draw, dresses the front and puts the card back face down, so a card can be used
 * again. After FlyIn the card turns either by a tap through OnCardClick or by a caller running
 * OpenInSequence; both go through Turn, which sets IsOpen, and both leave an open card alone. A
 * hero is also presented in a panel of its own.
 */
namespace Lanternfall.Game.Shop;

/// <summary>One draw as a card: it flies in face down, and turns when tapped.</summary>
public sealed partial class DrawCardItem : Behaviour
{
    private const string TurnState = "CardDraw";
    private const float ShakeSeconds = 0.2f;
    private const float SuspenseSeconds = 0.5f;

    /// <summary>The share of its animation after which the next card may begin to turn.</summary>
    private const float TurnedAt = 0.2f;

    /// <summary>By quality, from white to orange.</summary>
    private Image[] frames = [];
    private Node purpleEffectGo = null!;
    private Node heroEffectGo = null!;
    private Node openEffectGo = null!;
    private EquipIcon equipIcon = null!;
    private HeroIcon heroIcon = null!;
    private HeroIconShard heroIconShard = null!;
    private Animator animator = null!;
    private Label nameText = null!;
    private RandomChestRewardData reward = null!;

    public bool IsOpen { get; private set; }

    /// <summary>
    /// Asked at each tap on a closed card; true drops the tap. OpenInSequence does not ask it.
    /// </summary>
    public Func<bool>? IgnoresTaps { get; set; }

    private bool IsHero => reward.rewardType == RandomChestRewardType.Hero;

    /// <summary>
    /// Decides the shake, the burst and the pause in a sequence. Hero fragments are not rare,
    /// though their face has the purple glow.
    /// </summary>
    private bool IsRare => IsHero || reward is { rewardType: RandomChestRewardType.Equip, equipQuality: > EquipQuality.Blue };

    public void InitReward(RandomChestRewardData draw)
    {
        (reward, IsOpen) = (draw, false);
        openEffectGo.SetActive(false);

        // Stopped at its first pose, the card rests face down.
        animator.Enabled = true;
        animator.Play(TurnState);
        animator.Enabled = false;

        var heroName = ConfigManager.Instance.HeroConfigData.Get(draw.heroId)?.heroName ?? "";
        switch (draw.rewardType)
        {
            case RandomChestRewardType.Hero:
                ShowFace(EquipQuality.Orange, heroIcon, heroName, heroEffectGo);
                heroIcon.Init(draw.heroId, 0);
                break;
            case RandomChestRewardType.HeroFragment:
                ShowFace(EquipQuality.Purple, heroIconShard, heroName, purpleEffectGo);
                heroIconShard.InitWithCount(draw.heroId, draw.fragmentCount);
                break;
            case RandomChestRewardType.Equip:
                ShowFace(draw.equipQuality, equipIcon, EquipCaption(draw),
                    draw.equipQuality >= EquipQuality.Orange ? purpleEffectGo : null);
                equipIcon.InitEquip(draw.equipId, draw.equipQuality, draw.equipQualityLv);
                break;
        }
    }

    public void FlyIn(Vector2 localPos, float delay, Action? endCb)
    {
        // A tween left from an earlier flight would pull the card towards its old place.
        Node.KillTweens();
        Node.LocalPosition = new(-1200, 0);
        Node.TweenLocalMove(localPos, 0.6f).Delayed(delay).OnComplete(endCb);
    }

    public void OnCardClick()
    {
        if (IsOpen || IgnoresTaps?.Invoke() == true) return;
        Turn();
        // Kept in a local because InitReward may give the card another draw before the delay is
        // over.
        var draw = reward;
        if (IsHero) After(SuspenseSeconds, () => PresentHero(draw));
        // Raised for taps only; OpenInSequence does not raise it.
        LobbyEvent.OnTenDrawCardOpen.Invoke();
    }

    /// <summary>Turns the card, and ends when the next may follow.</summary>
    public IEnumerator<Wait> OpenInSequence()
    {
        if (IsOpen) yield break;
        Turn();
        if (IsRare) yield return Wait.Seconds(SuspenseSeconds);
        // The panel opens before the wait below, which then holds the sequence until that panel is
        // gone.
        if (IsHero) PresentHero(reward);
        yield return Wait.Until(() => animator.NormalizedTime >= TurnedAt && !UIManager.Instance.HasUI(UIGetRole.Key));
    }

    private void Turn()
    {
        IsOpen = true;
        animator.Enabled = true;
        AudioManager.Instance.PlayEffect("ui/card-flip");
        if (!IsRare) return;
        LobbyEvent.OnTenDrawCardShake.Invoke(ShakeSeconds);
        openEffectGo.SetActive(true);
    }

    private static void PresentHero(RandomChestRewardData draw) =>
        UIManager.Instance.OpenUI(UIGetRole.Key, draw.heroId, openCloseCb: new(OnOpen: () =>
        {
            if (draw.heroToFragment) UIManager.Instance.OpenMsgBox($"已拥有英雄自动转换成碎片x{Constant.FindHeroChangeToFragmentCount}");
        }));

    private void ShowFace(EquipQuality quality, SceneItem icon, string caption, Node? effect)
    {
        // White gives 0, and a quality beyond the frames is held to the first or last one.
        var frame = Math.Clamp(quality - EquipQuality.White, 0, frames.Length - 1);
        for (var i = 0; i < frames.Length; i++) frames[i].SetActive(i == frame);
        // Everything but the chosen icon and effect is switched off, which clears what an earlier
        // draw left on; with a null effect, both glows go dark.
        foreach (var part in new SceneItem[] { equipIcon, heroIcon, heroIconShard, purpleEffectGo, heroEffectGo })
            part.SetActive(part == icon || part == effect);
        nameText.Text = caption;
    }

    private static string EquipCaption(RandomChestRewardData draw)
    {
        var name = ConfigManager.Instance.EquipConfigData.Get(draw.equipId)?.equipName ?? "";
        return EquipUtils.GetEquipQualityStr(draw.equipQuality) is { Length: > 0 } quality ? $"{quality}\n{name}" : name;
    }
}
