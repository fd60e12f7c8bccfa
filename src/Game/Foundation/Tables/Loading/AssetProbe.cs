namespace Lanternfall.Game.Tables;

/// <summary>Looks for an asset without logging or throwing.</summary>
public static class AssetProbe
{
    /// <param name="problem">Why there is no asset; null when there is one.</param>
    public static T? Find<T>(string key, out string? problem) where T : class, IAsset<T>
    {
        try
        {
            var asset = Assets.Find<T>(key);
            problem = asset == null ? $"there is no {typeof(T).Name} \"{key}\"" : null;
            return asset;
        }
        catch (Exception broken)
        {
            problem = $"the {typeof(T).Name} \"{key}\" is broken: {broken.Message}";
            return null;
        }
    }
}
