/*
 * Ranks equipment quality; table keys embed the number, so Blue at step 2 is 32.
 */
namespace Lanternfall.Game.Tables;

public enum EquipQuality
{
    None = 0,
    White = 1,
    Green = 2,
    Blue = 3,
    Purple = 4,
    Orange = 5,
    Red = 6,
}
