using System.Collections;

namespace Lanternfall.DevTool.Check;

/// <summary>Finds the faults in a content folder's tables. It knows where each record stands, so rules need not.</summary>
public sealed partial class ContentCheck
{
    private static readonly Action<ContentCheck>[] Rules =
    [
        FieldRules.Check, LevelRules.Check, PickupRules.Check, SkillRules.Check, BuffRules.Check, BonusRules.Check,
        ChapterRules.Check, HeroRules.Check, EquipmentRules.Check, TaskRules.Check, GuideRules.Check, ShopRules.Check,
        CompletenessRules.Check, TemplateRules.Check,
    ];

    private readonly OrderedDictionary<object, Place> places = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, Dictionary<string, object>> rowsByTable = [];
    private readonly List<TableFault> faults = [];
    private bool hasUnreadRows;

    private ContentCheck()
    {
    }

    internal static ConfigManager Config => ConfigManager.Instance;

    /// <summary>Every fault, by file. It runs a world of its own, so none may be open.</summary>
    public static IReadOnlyList<TableFault> Run(WorldSetup setup)
    {
        using var world = new HeadlessWorld(setup);
        var check = new ContentCheck();
        foreach (var table in ConfigManager.TableTypes) check.Read(table);
        var known = ConfigManager.TableTypes.Select(TableFile.PathOf);
        foreach (var stray in Assets.KeysOf(setup.Content, ConfigManager.Label).Except(known))
            check.Report(new Place(stray), "no table has this name");

        // A row that could not be read would show up again as every reference to it.
        if (!check.hasUnreadRows)
            foreach (var rules in Rules) rules(check);

        // Building the templates logs the pictures and sounds that they miss.
        foreach (var error in world.Logged.Errors) check.Report(new Place("templates"), error);
        world.Logged.Errors.Clear();
        return [.. check.faults.Distinct().OrderBy(fault => fault.File, StringComparer.Ordinal)];
    }

    /// <summary>Every record of a type, be it a table, a row or a part of one, in the order of the files.</summary>
    internal IEnumerable<T> All<T>() => places.Keys.OfType<T>();

    /// <summary>The rows of a [first, last] range of keys.</summary>
    internal List<TRow> InRange<TTable, TRow>(List<int> range) => range is not [var first, var last] ? [] :
        [.. Enumerable.Range(first, Math.Max(0, last - first + 1)).Select(key => Row(typeof(TTable), key)).OfType<TRow>()];

    internal object? Row(Type table, object key) => rowsByTable[table].GetValueOrDefault($"{key}");

    internal Place PlaceOf(object record) => places[record];

    internal void Report(Place place, string message) => faults.Add(place.Fault(message));

    private void Read(Type table)
    {
        var file = new Place(TableFile.PathOf(table));
        var unread = ConfigManager.FaultsOf(file.File);
        faults.AddRange(unread);
        hasUnreadRows |= unread.Count > 0;

        var rows = rowsByTable[table] = [];
        foreach (var asset in Assets.Find<TableFile>(file.File)?.Assets ?? [])
        {
            // The store would log a row without an id; the rule on that field reports it.
            if (asset is not RowAsset { id: "" }) Config.OnConfigSoLoad(asset);

            if (asset is RowAsset own) AddRow(own.id, own);
            else if (asset is IRowTable list && places.TryAdd(list, file))
                foreach (var (key, row) in list.KeyedRows) AddRow(key, row);
            else Visit(asset, file);
        }

        void AddRow(string key, object row)
        {
            var place = file with { Row = key };
            if (rows.ContainsKey(key)) Report(place, "an earlier row has the same key");
            rows[key] = row;
            Visit(row, place);
        }
    }

    private void Visit(object? value, Place place)
    {
        if (value is IList list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] == null) Report(place.At(i), "must not be null");
                hasUnreadRows |= list[i] == null;
                Visit(list[i], place.At(i));
            }
        }
        else if (value is not (null or Enum or IAssetReference) && value.GetType().Namespace == typeof(ConfigManager).Namespace)
        {
            places.Add(value, place);
            foreach (var field in value.GetType().GetFields()) Visit(field.GetValue(value), place.At(field.Name));
        }
    }
}
