namespace Lanternfall.Game.Tables;

/// <summary>The hero's level curve within a battle.</summary>
public sealed class HeroExpConfig
{
    /// <summary>Entry k is the experience from level k to k + 1. Heroes start at 1, so entry 0 is never used.</summary>
    [Required, Positive] public List<int> heroExpList = [];

    /// <summary>The experience that takes the hero up to a level; levels past the end cost the same as the last.</summary>
    public int GetHeroNeedExpByLv(int lv) =>
        heroExpList.Count == 0 ? 0 : heroExpList[Math.Clamp(lv - 1, 0, heroExpList.Count - 1)];
}
