namespace Lanternfall.Game.Foundation;

/// <summary>Empty stars, the first few of them lit.</summary>
public sealed class StarRow(IReadOnlyList<Image> stars) : Component
{
    /// <summary>The golden stars, each lying on its empty one.</summary>
    public IReadOnlyList<Image> Stars => stars;

    public int Lit
    {
        get => stars.Count(star => star.Node.ActiveSelf);
        set
        {
            for (var i = 0; i < stars.Count; i++) stars[i].SetActive(i < value);
        }
    }
}
