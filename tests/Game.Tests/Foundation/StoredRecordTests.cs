/*
 * Guards the format of saved profiles: the keys, the record type behind each key, and the way that
 * fields pass through JSON and the cloud. The records are found by reflection over the game's
 * assembly, so a new record owner joins these tests without being named, and fails the list of
 * keys until it is added there. Filled builds a record with telling values, and Leaves flattens
 * records into plain values so that two can be compared.
 */
using System.Collections;

namespace Lanternfall.Game.Tests.Foundation;

public sealed class StoredRecordTests
{
    /// <summary>
    /// Each owner is created once just to ask for its key. The battle record is added by hand
    /// because its key comes from BattleManager and not from a record owner; a key used twice would
    /// throw here.
    /// </summary>
    private static readonly Dictionary<string, Type> Records = typeof(GameEntry).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IRecordOwner)))
        .ToDictionary(owner => ((IRecordOwner)Activator.CreateInstance(owner)!).StoreKey, RecordOf)
        .Append(new(BattleManager.BattleDataStoreKey, typeof(BattleData)))
        .ToDictionary();

    /// <summary>
    /// Profiles are looked up by these keys, so a renamed one would leave a player's stored record
    /// unread.
    /// </summary>
    [Fact]
    public void The_store_keys_are_those_of_existing_profiles_and_the_store_knows_their_records()
    {
        Assert.Equal(
            [
                "ActivePageOpen", "ChapterLevelData", "CommonData", "EnergyData", "EquipStoreData", "ExchangeCodeData",
                "FirstCharge", "GuideData", "HeroData", "IdleRewardData", "InventoryData", "LevelPass", "LevelStoreData",
                "MapCopyData", "MonthCard", "NoticeData", "PlayerData", "PlayerExp", "PropData", "RandomChestStore2",
                "ResumeBattleData", "ShareData", "ShopData", "SkillData", "TalentData", "TaskData",
            ],
            Records.Keys.Order(StringComparer.Ordinal));
        Assert.Equal(Records.OrderBy(record => record.Key), StoredRecords.Types.OrderBy(record => record.Key));
    }

    [Fact]
    public void Every_record_comes_back_from_the_cloud_with_each_field_as_it_was()
    {
        using var game = TestGame.Loaded();
        var serial = 0;
        var saved = Records.ToDictionary(record => record.Key, record => Filled(record.Value, ref serial));
        foreach (var (key, record) in saved) JsonSaveUtils.SaveJson(key, record);
        game.Run(seconds: 1);
        // Without the backup, and with a kill that saves nothing, the records can only come back
        // from the cloud.
        game.Data.Delete(DataStoreManager.LocalBackupDataStoreKey);
        game.Restart(quitFirst: false);

        var load = typeof(JsonSaveUtils).GetMethod(nameof(JsonSaveUtils.LoadJson), [typeof(string)])!;
        foreach (var (key, record) in saved)
        {
            // Two empty sequences would count as equal, so a record without any stored field has
            // to fail here.
            Assert.NotEmpty(Leaves(record));
            Assert.Equal(Leaves(record), Leaves(load.MakeGenericMethod(record.GetType()).Invoke(null, [key])));
        }
    }

    [Fact]
    public void Only_fields_are_stored_and_what_a_text_lacks_keeps_its_default()
    {
        // The dictionary and the event are left out; the private field is written because it is
        // marked Saved.
        Assert.Equal("""{"quality":3,"ids":[7],"marked":5}""", RecordJson.Write(new Sample()));

        // A null list and a missing quality both keep their defaults, [7] and Blue, and the
        // unknown name is passed over.
        var read = RecordJson.Read<Sample>("""{"ids":null,"unknown":1,"marked":6}""");
        Assert.Equal((EquipQuality.Blue, 7, 6), (read.quality, read.ids.Single(), read.Marked));

        // Overwriting changes only what the text names: quality becomes White, while marked stays
        // at the 6 read before and does not fall back to 5.
        RecordJson.Overwrite("""{"quality":1}""", read);
        Assert.Equal((EquipQuality.White, 6), (read.quality, read.Marked));
    }

    /// <summary>
    /// Climbs the base types until it meets RecordOwner, whose second type argument is the record.
    /// A type that does not derive from it would run out of bases and throw.
    /// </summary>
    private static Type RecordOf(Type owner) =>
        owner.IsGenericType && owner.GetGenericTypeDefinition() == typeof(RecordOwner<,>)
            ? owner.GenericTypeArguments[1]
            : RecordOf(owner.BaseType!);

    /// <summary>A value of the type in which no stored field has its default.</summary>
    private static object Filled(Type type, ref int serial)
    {
        // The quotation mark and the Chinese character make the text need correct escaping and
        // encoding on its way. The serial makes it unique, so swapped fields show up.
        if (type == typeof(string)) return $"灯\"{++serial}";
        if (type == typeof(bool)) return true;
        if (type.IsEnum) return Enum.GetValues(type).Cast<object>().Last();
        if (type.IsPrimitive) return Convert.ChangeType(++serial, type);
        // An array cannot grow through Add as a list does, so it needs a case of its own before
        // the general one.
        if (type == typeof(bool[])) return new[] { false, true };

        var value = Activator.CreateInstance(type, nonPublic: true)!;
        // A list gets a single item of its element type; other types are filled field by field,
        // nested ones included.
        if (value is IList list) list.Add(Filled(type.GenericTypeArguments[0], ref serial));
        else foreach (var field in RecordJson.StoredFields(type)) field.SetValue(value, Filled(field.FieldType, ref serial));
        return value;
    }

    /// <summary>
    /// Records have no equality of their own to rely on, so they are compared by their plain values
    /// in field order. Numbers, texts, booleans and enums are all IConvertible and end the descent.
    /// </summary>
    private static IEnumerable<object?> Leaves(object? value) => value switch
    {
        null or IConvertible => [value],
        IList list => list.Cast<object>().SelectMany(Leaves),
        _ => RecordJson.StoredFields(value.GetType()).SelectMany(field => Leaves(field.GetValue(value))),
    };

    private sealed class Sample
    {
        public EquipQuality quality = EquipQuality.Blue;
        public List<int> ids = [7];
        public Dictionary<int, int> map = [];
        public readonly CustomEvent changed = new();
        [Saved] private int marked = 5;

        public int Marked => marked;
    }
}
