namespace Lanternfall.Game.Foundation;

public static class SkeletonUtils
{
    public static void InitSkeletonWithAsset(ISkeletonView renderer, SkeletonData asset) =>
        renderer.Skeleton.Load(asset, GetSkeletonAssetDefaultSkinName(asset));

    /// <summary>The figure's first skin of its own, or "default" when it has none.</summary>
    public static string GetSkeletonAssetDefaultSkinName(SkeletonData asset) =>
        asset.Skins.FirstOrDefault(skin => skin != SkeletonData.DefaultSkin, SkeletonData.DefaultSkin);
}
