namespace Lanternfall.Services;

/// <summary>Knows no player's age, and so lets everyone in.</summary>
public sealed class OpenPlayTimeCheck : IAntiAddictionUIKit
{
    private Action<int, string>? onResult;

    public void Init(AntiAddictionConfig config, Action<int, string> onResult) => this.onResult = onResult;

    public async void Startup(string openId)
    {
        await Task.Yield();
        onResult?.Invoke(AntiAddictionCode.Admitted, "local account");
    }
}
