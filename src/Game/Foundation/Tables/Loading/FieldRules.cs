namespace Lanternfall.Game.Tables;

/// <summary>
/// What the content check (<c>./dev check</c>) demands of a table field. On a list, a rule about a single value holds
/// for each entry. Fields that hold an asset or an asset reference are checked without one.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class FieldRuleAttribute : Attribute;

/// <summary>The field is filled in: not empty, None or left out.</summary>
public sealed class RequiredAttribute : FieldRuleAttribute;

/// <summary>The number is above 0.</summary>
public sealed class PositiveAttribute : FieldRuleAttribute;

/// <summary>The text is a whole number, since the game sorts or counts by it.</summary>
public sealed class DecimalIdAttribute : FieldRuleAttribute;

/// <summary>The list is a least and a most.</summary>
public sealed class PairAttribute : FieldRuleAttribute;

/// <summary>The numbers, or the levels of the bonuses, never fall.</summary>
public sealed class AscendingAttribute : FieldRuleAttribute;

/// <summary>It is paid from the inventory, which holds no energy or experience and tests each entry by itself.</summary>
public sealed class PriceAttribute : FieldRuleAttribute;

/// <summary>It is granted as it stands, so a random kind of currency would never become goods.</summary>
public sealed class UnrolledAttribute : FieldRuleAttribute;

/// <summary>No two entries of the list agree in this field.</summary>
public sealed class UniqueByAttribute(string fieldName) : FieldRuleAttribute
{
    public string FieldName => fieldName;
}

/// <summary>The text is a composite format with this many arguments.</summary>
public sealed class FormatAttribute(int argumentCount) : FieldRuleAttribute
{
    public int ArgumentCount => argumentCount;
}

public abstract class RefAttribute(Type table) : FieldRuleAttribute
{
    public Type Table => table;

    /// <summary>A value that stands for every row.</summary>
    public string? Any { get; set; }
}

/// <summary>The value is empty or the key of a row of a table.</summary>
public sealed class RefAttribute<TTable>() : RefAttribute(typeof(TTable));

public abstract class IdRangeAttribute(Type table) : FieldRuleAttribute
{
    public Type Table => table;

    /// <summary>One value may stand for a range of one.</summary>
    public bool AllowSingle { get; set; }
}

/// <summary>The list is empty, or the first and last key of rows of a table; gaps between them are skipped.</summary>
public sealed class IdRangeAttribute<TTable>() : IdRangeAttribute(typeof(TTable));

public abstract class AssetKeyAttribute(Type kind) : FieldRuleAttribute
{
    public Type Kind => kind;
}

/// <summary>The text is empty or the key of an asset of this kind.</summary>
public sealed class AssetKeyAttribute<TAsset>() : AssetKeyAttribute(typeof(TAsset));
