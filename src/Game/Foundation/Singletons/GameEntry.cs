namespace Lanternfall.Game.Foundation;

/// <summary>The root of the managers. It is made after the player's records have loaded, and lasts for the whole run.</summary>
public sealed class GameEntry : MonoSingleton<GameEntry>
{
    public void AddManager<TManager>() where TManager : Component, new() =>
        Node.Spawn(typeof(TManager).Name, Node).Add<TManager>();

    protected override void OnAwake()
    {
        Node.SurviveScenes();
        World.Current.KeepScreenAwake = true;
        AddManager<ConfigManager>();
        HttpUtil.NewInstance();
    }

    [Template(nameof(GameEntry))]
    private static Node Build(GameEntry _) => new Node().Holding(LoadSceneManager.Create());
}
