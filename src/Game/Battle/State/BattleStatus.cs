/*
 * Names the phases of a battle, which BattleManager checks before acting.
 */
namespace Lanternfall.Game.Battle;

public enum BattleStatus
{
    Prepare = 1,
    InPlay = 2,
    Pause = 3,
    GameOver = 4,
}
