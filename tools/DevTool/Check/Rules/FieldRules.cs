/*
 * Walks the public fields of every record by reflection and tests each against the attributes on
 * the field and against the type of its value. CheckField judges the field as a whole first, then
 * its single value or each list element. The ProblemOf methods return null when a rule is kept and
 * a message when it is broken, and Report drops the nulls. A new rule therefore needs an arm in
 * ProblemOfField if it concerns the whole list, or in ProblemOfValue if it concerns one entry.
 */
using System.Collections;
using System.Reflection;
using System.Text;

namespace Lanternfall.DevTool.Check;

/// <summary>The rules that fields declare for themselves, by their type or with a <see cref="FieldRuleAttribute"/>.</summary>
internal static class FieldRules
{
    /// <summary>
    /// The kinds that NeverRolled rejects on fields marked with UnrolledAttribute.
    /// </summary>
    private static readonly CurrencyType[] RandomKinds =
    [
        CurrencyType.RandomSweepingTicket, CurrencyType.RandomEquip,
        CurrencyType.RandomRoleFragment, CurrencyType.RandomBluePrint,
    ];

    public static void Check(ContentCheck check)
    {
        foreach (var record in check.All<object>())
            foreach (var field in record.GetType().GetFields())
                CheckField(check, field, field.GetValue(record), check.PlaceOf(record).At(field.Name));
    }

    /// <summary>
    /// The constant 0 matches only an int, so an enum needs its own arm, and a float of 0 or a
    /// false counts as filled in.
    /// </summary>
    public static bool IsEmpty(object? value) => value switch
    {
        null or "" or 0 or IList { Count: 0 } or IAssetReference { Key: "" } => true,
        AudioClipConfig { audioPath: "" } or CurrencyCount { type: CurrencyType.None } => true,
        Enum named => Convert.ToInt32(named) == 0,
        _ => false,
    };

    /// <summary>
    /// The place tells the two levels apart: an ascending rule broken by [3, 1] is reported at the
    /// field, while a positive rule broken by [3, 0] is reported at index 1.
    /// </summary>
    public static void CheckField(ContentCheck check, FieldInfo field, object? value, Place place)
    {
        var rules = field.GetCustomAttributes<FieldRuleAttribute>().ToList();
        Report(place, rules.Select(rule => ProblemOfField(check, rule, value)));
        // A null goes through as one value, whereas an empty list has no elements to check and can
        // only break a rule for the whole field.
        if (value is not IList list) CheckValue(value, place);
        else for (var i = 0; i < list.Count; i++) CheckValue(list[i], place.At(i));

        void CheckValue(object? one, Place at) =>
            Report(at, [ProblemOfType(one), .. rules.Select(rule => ProblemOfValue(check, rule, one))]);

        void Report(Place at, IEnumerable<string?> problems)
        {
            foreach (var problem in problems.OfType<string>()) check.Report(at, problem);
        }
    }

    /// <summary>
    /// The first matching arm wins, and a rule paired with a value type it has no arm for passes. A
    /// pair of [3, 3] is fine and [5, 3] is not. An id range may be empty; a single id needs
    /// AllowSingle and then serves as both ends. Only the two ends are looked up, the last one only
    /// if the first is found.
    /// </summary>
    private static string? ProblemOfField(ContentCheck check, FieldRuleAttribute rule, object? value) => (rule, value) switch
    {
        (RequiredAttribute, _) when IsEmpty(value) => "must be filled in",
        (PairAttribute, List<int> pair) when pair is not [var least, var most] || least > most =>
            "must be two values, the least and the most",
        (AscendingAttribute, List<int> numbers) => Unsorted(numbers),
        (AscendingAttribute, List<AdditionCount> bonuses) => Unsorted(bonuses.Select(bonus => bonus.lv)),
        (PriceAttribute, List<CurrencyCount> price) => Repeated(price.Select(cost => (object)cost.type)),
        (UniqueByAttribute unique, IList list) =>
            Repeated(list.Cast<object>().Select(entry => ContentCheck.ValueOf(entry, unique.FieldName))),
        (IdRangeAttribute range, List<int> { Count: > 0 } ends) =>
            ends is [var first, var last] && first <= last || ends is [_] && range.AllowSingle
                ? check.Missing(range.Table, ends[0]) ?? check.Missing(range.Table, ends[^1])
                : "must be two values, the first and the last",
        (RefAttribute, List<string> keys) when keys.Contains("") => "must not hold an empty id",
        _ => null,
    };

    /// <summary>
    /// Null matches no arm, and an empty reference is let through, so RequiredAttribute has to
    /// demand a value. A decimal id must read back as the same text: "7" passes, but "07" parses to
    /// 7 and fails.
    /// </summary>
    private static string? ProblemOfValue(ContentCheck check, FieldRuleAttribute rule, object? value) => (rule, value) switch
    {
        (PositiveAttribute, int and <= 0 or float and <= 0) => "must be above 0",
        (DecimalIdAttribute, string id) when !int.TryParse(id, out var number) || number < 0 || $"{number}" != id =>
            "must be a whole number",
        (RefAttribute reference, not (null or "")) when !value.Equals(reference.Any) => check.Missing(reference.Table, value),
        (AssetKeyAttribute asset, string key) => MissingAsset(asset.Kind, key),
        (FormatAttribute format, string text) => BadFormat(text, format.ArgumentCount),
        (PriceAttribute, CurrencyCount { type: CurrencyType.Energy or CurrencyType.PlayerExp } cost) =>
            $"{cost.type} cannot be a price",
        (UnrolledAttribute, CurrencyCount reward) => NeverRolled(reward.type),
        (UnrolledAttribute, InventoryRewardData reward) => NeverRolled(reward.currencyType),
        _ => null,
    };

    private static string? ProblemOfType(object? value) => value switch
    {
        IAssetReference reference => MissingAsset(reference.Kind, reference.Key),
        Template template => MissingAsset(typeof(Template), template.Key),
        Sprite sprite when sprite == Sprite.Placeholder => "the picture is missing or broken",
        CurrencyCount { type: CurrencyType.None, count: not 0 } => "has a count but no type",
        _ => null,
    };

    /// <summary>
    /// The asset type is known only at run time, so the generic Find is built by reflection. Invoke
    /// writes the by-reference result back into the argument array, which is why the message is
    /// read from its second slot. An empty key is no problem here.
    /// </summary>
    private static string? MissingAsset(Type kind, string key)
    {
        if (key == "") return null;
        object?[] arguments = [key, null];
        typeof(AssetProbe).GetMethod(nameof(AssetProbe.Find))!.MakeGenericMethod(kind).Invoke(null, arguments);
        return (string?)arguments[1];
    }

    /// <summary>
    /// Equal neighbours pass: [1, 1, 2] is already in order.
    /// </summary>
    private static string? Unsorted(IEnumerable<int> numbers) =>
        numbers.SequenceEqual(numbers.Order()) ? null : "must be in ascending order";

    /// <summary>
    /// Names only the first value that occurs twice, so a list with two different repeats gives one
    /// message.
    /// </summary>
    private static string? Repeated(IEnumerable<object?> values) =>
        values.GroupBy(value => value).FirstOrDefault(same => same.Count() > 1) is { } twice
            ? $"holds {twice.Key} more than once"
            : null;

    private static string? NeverRolled(CurrencyType type) =>
        RandomKinds.Contains(type) ? $"{type} is never rolled into goods here" : null;

    private static string? BadFormat(string text, int argumentCount)
    {
        try
        {
            // The minimum count is the highest index plus one. "{0} of {2}" needs 3 arguments, so
            // with 2 supplied it is reported as limited to {1}.
            return CompositeFormat.Parse(text).MinimumArgumentCount > argumentCount
                ? $"may only use up to {{{argumentCount - 1}}}"
                : null;
        }
        catch (FormatException)
        {
            return "has a brace that is not part of a {0}";
        }
    }
}
