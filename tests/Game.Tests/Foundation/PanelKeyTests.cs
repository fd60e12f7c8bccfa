using System.Reflection;
using System.Text.RegularExpressions;

namespace Lanternfall.Game.Tests.Foundation;

/// <summary>
/// A panel is opened by its key, so a key without a template fails only when a player reaches it. Each panel names its
/// keys once, as constants beside its template; these tests hold the code and the tables to that.
/// </summary>
public sealed class PanelKeyTests
{
    /// <summary>Keys that code opens or closes although no panel answers to them, each with the reason.</summary>
    private static readonly Dictionary<string, string> WithoutTemplate = new()
    {
        ["Attribute_Panel"] = "only the battle map asks for it, a panel that nothing opens, and the game has no such panel",
        ["RoleAttribute_Panel"] = "nothing opens it: the lobby's bottom buttons only close it, should it be open",
        ["Test_Nowhere"] = "the engine's own test that a key of no template delivers nothing",
    };

    private static readonly string[] SourceFolders = ["src", "tools", "tests"];

    private static readonly string Root = Directory.GetParent(ContentFolder.Shipped.Root)!.FullName;

    [Fact]
    public void Every_key_that_code_or_a_table_opens_has_a_template()
    {
        using var game = TestGame.Loaded();
        var opened = KeysOfPanels().Select(key => (key.Key, key.Where)).Concat(KeysOfTables()).Concat(KeysWrittenInOpeners())
            .ToList();

        Faultless(opened.Where(key => !WithoutTemplate.ContainsKey(key.Key) && TemplateCatalog.Find(key.Key) == null
                && !(IsTestOrTool(key.Where) && Code.Value.Templates.Contains(key.Key)))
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
        // Also at the head of a longer text, as in "Gift_Pannel-free", a name made from the key.
        var written = new Regex($"""(?<!\w)\\?"({string.Join('|', keys.Keys.Select(Regex.Escape))})(\\?"(?!\w)|-)""");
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

    [Fact]
    public void A_key_handed_to_a_wrapper_of_an_opener_is_read_as_opened()
    {
        const string planted = """
            public sealed record Tab(int order, string uiPath);

            public static class Opening
            {
                public static void Over(this UIBase panel, string path) => Twice(path);

                public static bool IsUp(Tab tab) => UIManager.Instance.HasUI(tab.uiPath);

                public static void Use(UIBase panel)
                {
                    panel.Over("Gift_Panel");
                    _ = IsUp(new Tab(1, "NewPause"));
                }

                private static void Twice(string again) => UIManager.Instance.OpenUIInPopup(again);
            }
            """;
        var code = KeyOpeners.Of(SourceFiles().Append(("Planted.cs", planted)));

        Assert.Equal([("Gift_Panel", "Planted.cs:11"), ("NewPause", "Planted.cs:12")],
            code.Literals().Where(key => key.Where.StartsWith("Planted", StringComparison.Ordinal)).Order());
        // The game's own wrappers, as examples of what is followed: a private one, an extension, a record, a class.
        Assert.All(["OpenInPlay", "GoTo", "Show", "OpenPausingPanel", "TabUIConfig", "CommonOpenUI", "Open"],
            name => Assert.Contains(code.Openers, opener => opener.Name == name));
    }

    /// <summary>Tests and tools may open templates of their own, which the game's catalogue does not hold.</summary>
    private static bool IsTestOrTool(string where) => !where.StartsWith("src", StringComparison.Ordinal);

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

    /// <summary>Keys written out where a template is opened, looked up or closed by key, directly or through a wrapper.</summary>
    private static IEnumerable<(string Key, string Where)> KeysWrittenInOpeners() => Code.Value.Literals();

    private static readonly Lazy<KeyOpeners> Code = new(() => KeyOpeners.Of(SourceFiles()));

    private static IEnumerable<(string Where, string Source)> SourceFiles() =>
        from folder in SourceFolders
        from file in Directory.EnumerateFiles(Path.Combine(Root, folder), "*.cs", SearchOption.AllDirectories)
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
        select (Path.GetRelativePath(Root, file), File.ReadAllText(file));

    private static IEnumerable<(string Where, string Text)> SourceLines() =>
        from file in SourceFiles()
        from line in file.Source.Split('\n').Select((text, index) => ($"{file.Where}:{index + 1}", text))
        select line;
}
