namespace Lanternfall.Game.Foundation;

/// <summary>How much of a text the typewriter has shown.</summary>
public sealed class WordEffectInfo(string curStr)
{
    private int arrIdx;

    public void NextStr() => arrIdx = Math.Min(arrIdx + 1, curStr.Length);

    public void FinishStr() => arrIdx = curStr.Length;

    public bool IsFinish() => arrIdx >= curStr.Length;

    public string GetCurStr() => curStr[..arrIdx];
}
