namespace Lanternfall.Game.Foundation;

/// <summary>A cost that floats away from where it was paid, and destroys itself.</summary>
public sealed partial class DecCost : Behaviour
{
    private Animator anim = null!;
    private Label text = null!;

    public void Init(string num)
    {
        text.Text = num;
        Run(CommonUtils.CheckAnimEnd(anim, Node.Destroy));
    }
}
