/*
 * Lays out shipped sprites on contact sheets, one set of sheets per kind. A monster takes two
 * neighbouring cells, front and back, so the four columns hold two monsters a row and the nine
 * rows eighteen a sheet.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>Contact sheets of the figures, monsters and icons.</summary>
public sealed class ArtShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. ContactSheet.Of("figures", [.. Under("heroes"), .. Under("speakers")], columns: 3, rows: 7),
        .. ContactSheet.Of("monsters", Under("monsters").SelectMany(key => new[] { key + "#front-0", key + "#back-1" }),
            columns: 4, rows: 9),
        .. ContactSheet.Of("icons", [.. Under("icons"), .. Under("pickups")], columns: 6, rows: 10),
    ];

    private static IEnumerable<string> Under(string folder) => Sprite.KeysUnder(ContentFolder.Shipped, folder);
}
