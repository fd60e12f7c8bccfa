namespace Lanternfall.Game.Foundation;

/// <summary>Makes the button on its node open a panel: <c>button.With(new CommonOpenUI(UIMonthCard.Key))</c>.</summary>
public sealed class CommonOpenUI(string uiName) : Behaviour
{
    public void OnClick()
    {
        if (uiName == "") Log.Error($"未填写打开的 ui {Node}");
        else UIManager.Instance.OpenUI(uiName);
    }

    protected override void OnCreated() => Node.Get<Button>()?.Clicked += OnClick;
}
