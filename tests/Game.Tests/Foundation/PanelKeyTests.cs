using System.Reflection;
using System.Text.RegularExpressions;

namespace Lanternfall.Game.Tests.Foundation;

/// <summary>
/// A panel is opened by its key, so a key without a template fails only when a player reaches it. Each panel names its
/// keys once, as constants beside its template; these tests hold the code and the tables to that.
/// </summary>
public sealed partial class PanelKeyTests
{
    /// <summary>Keys that code opens or closes although no panel answers to them, each with the reason.</summary>
    private static readonly Dictionary<string, string> WithoutTemplate = new()
    {
        ["Attribute_Panel"] = "only the battle map asks for it, a panel that nothing opens, and the game has no such panel",
        ["RoleAttribute_Panel"] = "nothing opens it: the lobby's bottom buttons only close it, should it be open",
    };

    private static readonly string[] SourceFolders = ["src", "tools", "tests"];

    private static readonly string Root = Directory.GetParent(ContentFolder.Shipped.Root)!.FullName;

    [Fact]
    public void Every_key_that_code_or_a_table_opens_has_a_template()
    {
        using var game = TestGame.Loaded();
        var opened = KeysOfPanels().Select(key => (key.Key, key.Where)).Concat(KeysOfTables()).Concat(KeysWrittenInOpeners())
            .ToList();

        Faultless(opened.Where(key => !WithoutTemplate.ContainsKey(key.Key) && TemplateCatalog.Find(key.Key) == null)
            .Select(key => $"{key.Where} opens \"{key.Key}\", which has no template"));
        Faultless(KeysOfPanels().Where(key => TemplateCatalog.Find(key.Key)?.Plan().Get<UIBase>()?.GetType() is { } made
                && made.FullName != key.Where)
            .Select(key => $"{key.Where} names \"{key.Key}\", whose template makes another panel"));
        Faultless(TemplateCatalog.Of(typeof(UIBase).Assembly)
            .Where(filed => KeysOfPanels().All(key => key.Key != filed.Key) && filed.Value.Plan().Get<UIBase>() != null)
            .Select(filed => $"the panel of template \"{filed.Key}\" names its key in no constant"));
        Faultless(WithoutTemplate.Keys.Where(key => TemplateCatalog.Find(key) != null || opened.All(open => open.Key != key))
            .Select(key => $"\"{key}\" has a template by now, or nothing opens it: take it off the list"));
    }

    [Fact]
    public void A_panel_key_is_written_only_beside_its_panel()
    {
        var keys = KeysOfPanels().DistinctBy(key => key.Key).ToDictionary(key => key.Key);
        var written = new Regex($"""(?<!\w)\\?"({string.Join('|', keys.Keys.Select(Regex.Escape))})\\?"(?!\w)""");
        var declares = new Dictionary<string, string>();
        Faultless(SourceLines()
            .Where(line => !line.Text.TrimStart().StartsWith("//", StringComparison.Ordinal))
            .SelectMany(line => written.Matches(line.Text)
                .Select(found => (line.Where, line.Text, Key: keys[found.Groups[1].Value])))
            .Where(found => !IsDeclaration(found.Where, found.Text, found.Key))
            .Select(found => $"{found.Where}: the panel key \"{found.Key.Key}\" is written out; write {found.Key.Constant} "
                + $"({found.Key.Where}) instead"));

        // Only the panel's own constant may hold its key; another of the same value would be a second name for it.
        bool IsDeclaration(string where, string text, (string Key, string Where, string Constant) key)
        {
            var file = where[..where.LastIndexOf(':')];
            var owner = key.Constant[..key.Constant.IndexOf('.')];
            var name = key.Constant[(owner.Length + 1)..];
            if (!declares.TryGetValue(file, out var source)) declares[file] = source = File.ReadAllText(Path.Combine(Root, file));
            return Regex.IsMatch(text, $"""^\s*(\w+ )*const string {name} = "{Regex.Escape(key.Key)}";""")
                && Regex.IsMatch(source, $@"\bclass {owner}\b");
        }
    }

    private static void Faultless(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join('\n', all));
    }

    /// <summary>The key constants of every panel, such as <c>UIPause.Key</c>: the keys that code opens through them.</summary>
    private static IEnumerable<(string Key, string Where, string Constant)> KeysOfPanels() =>
        from type in typeof(UIBase).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(UIBase))
        from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
        where field.IsLiteral && field.FieldType == typeof(string) && field.Name.EndsWith("Key", StringComparison.Ordinal)
        select ((string)field.GetRawConstantValue()!, type.FullName!, $"{type.Name}.{field.Name}");

    /// <summary>The values of table fields that name a template, such as the panel a guide step opens.</summary>
    private static IEnumerable<(string Key, string Where)> KeysOfTables()
    {
        var config = ConfigManager.Instance;
        foreach (var property in typeof(ConfigManager).GetProperties())
        {
            if (property.GetIndexParameters().Length > 0 || property.GetValue(config) is not IRowTable table) continue;
            foreach (var (id, row) in table.KeyedRows)
                foreach (var field in row.GetType().GetFields())
                    if (field.GetCustomAttribute<AssetKeyAttribute>() is { Kind: var kind } && kind == typeof(Template)
                        && field.GetValue(row) is string key and not "")
                        yield return (key, $"{property.Name} row {id}");
        }
    }

    /// <summary>Keys written out where a panel is opened, looked up or closed by name.</summary>
    private static IEnumerable<(string Key, string Where)> KeysWrittenInOpeners() =>
        SourceLines().SelectMany(line =>
            OpenerWithLiteral().Matches(line.Text).Select(call => (call.Groups[1].Value, line.Where)));

    private static IEnumerable<(string Where, string Text)> SourceLines() =>
        from folder in SourceFolders
        from file in Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
        from line in File.ReadLines(file).Select((text, index) => ($"{Path.GetRelativePath(Root, file)}:{index + 1}", text))
        select line;

    [GeneratedRegex(@"\b(?:OpenUI|OpenUIInPopup|OpenUIMore|HasUI|GetUI|CloseUI|OpenPausingPanel|CommonOpenUI)\(\s*""([^""]*)""")]
    private static partial Regex OpenerWithLiteral();

}
