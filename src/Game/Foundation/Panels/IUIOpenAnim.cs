/*
 * UIBase ends a panel's opening or closing only when complete runs.
 */
namespace Lanternfall.Game.Foundation;

public interface IUIOpenAnim
{
    void PlayOpenAnim(Action complete);
}

public interface IUICloseAnim
{
    void PlayCloseAnim(Action complete);
}
