namespace Lanternfall.Game.Heroes;

/// <summary>A prop and its level; 0 is not levelled.</summary>
public sealed class PropData
{
    public string id = "";
    public int lv;
}
