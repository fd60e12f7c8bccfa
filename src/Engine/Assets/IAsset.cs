namespace Lanternfall.Engine;

/// <summary>Something that is found by key. Assets never change once read, since worlds share them.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Null when there is no such asset; throws when it is there but broken.</summary>
    static abstract TSelf? Read(ContentFolder content, string key);
}
