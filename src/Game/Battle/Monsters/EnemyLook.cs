namespace Lanternfall.Game.Battle;

/// <summary>
/// A monster's flash when it is hit and its dissolving when it dies. Hundreds start every second, so it keeps its own
/// time instead of making tweens, and is enabled only while one plays.
/// </summary>
public sealed class EnemyLook(SpriteRenderer sprite) : Behaviour
{
    public const float DeadFadeDuration = 1;

    /// <summary>Up to full strength and back.</summary>
    private const float FlashDuration = 0.2f;

    private bool isDissolving;
    private float age;

    /// <summary>How white a hit turns it at most. A big one is hit all the time, and must still show its face.</summary>
    public float FlashStrength { get; init; } = 1;

    public void Flash() => Begin(ConfigManager.Instance.BattleConfig.enemyHitMaterial, dissolving: false);

    public void Dissolve() => Begin(ConfigManager.Instance.BattleConfig.enemyDeadMaterial, dissolving: true);

    protected override void Update()
    {
        var t = Maths.Clamp01((age += Time.Delta) / (isDissolving ? DeadFadeDuration : FlashDuration));
        sprite.LookAmount = isDissolving ? Ease.OutQuad.At(t) : FlashStrength * (1 - MathF.Abs(2 * t - 1));
        if (t < 1) return;
        if (!isDissolving) sprite.Look = SpriteLook.Plain;
        Enabled = false;
    }

    private void Begin(SpriteLook material, bool dissolving) =>
        (sprite.Look, sprite.LookAmount, isDissolving, age, Enabled) = (material, 0, dissolving, 0, true);
}
