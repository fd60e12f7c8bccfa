/*
 * Lays out the kit's controls, lists, dialog and choice cards with fixed sample values, so that
 * their looks can be checked without any game state. Of starts a bare HeadlessWorld, hangs the
 * built item under a new canvas and runs half a second. Controls, Lists, Dialog and Choice are
 * passed as functions and not as finished items, so their nodes are made only once that world
 * exists.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>A gallery of the interface kit.</summary>
public sealed class KitShots : IShotSet
{
    /// <summary>
    /// These icon paths also serve inside text: Dialog puts Diamond into a sprite tag, so the path
    /// must be a valid sprite name as well.
    /// </summary>
    private const string Coin = "icons/currency/coin", Diamond = "icons/currency/diamond";

    public IEnumerable<Shot> Shots =>
        [Of("kit-controls", Controls), Of("kit-lists", Lists), Of("kit-dialog", Dialog), Of("kit-choice", Choice)];

    /// <summary>
    /// Uses no TestGame, so the builders must not rely on a player, a lobby or data loaded by one.
    /// </summary>
    private static Shot Of(string key, Func<SceneItem> build) => new(key, setup =>
    {
        var world = new HeadlessWorld(setup);
        // The canvas is spawned before the build function is called, and the finished item becomes
        // its content.
        Node.Spawn("Gallery").Add<Canvas>().Holding(build());
        world.Run(0.5f);
        return world;
    });

    /// <summary>
    /// An empty action for Page and Dialog, which take one after the title; the gallery has nowhere
    /// to go when it is called.
    /// </summary>
    private static void Nothing()
    {
    }

    /// <summary>
    /// Shows the controls in their less common states too: disabled, ticked, switched on, partly
    /// filled and marked with a dot. Controls that need a state set after creation are made first
    /// and placed into the rows below, while the rest are created in place.
    /// </summary>
    private static PageFrame Controls()
    {
        var (disabled, ticked, switched, slider) = (Kit.Button("已领取").Small(), Kit.CheckBox("我已阅读"), Kit.Switch("音乐"),
            Kit.Slider(260));
        // The text given to the field below ends in an unclosed colour tag, which shows how typed
        // markup appears there. The clock is a plain circle icon turned into a clockwise fill at
        // 0.65.
        var (tasks, field, clock) = (Kit.IconButton("icons/lobby/tasks", "任务"), Kit.InputField(), Kit.Icon("ui/circle", 56));
        (disabled.Interactable, ticked.IsOn, switched.IsOn, slider.Value) = (false, true, true, 0.6f);
        (field.Text, clock.FillMode, clock.Fill) = ("提灯人 <color=#ff0000>", FillMode.Clockwise, 0.65f);
        tasks.Dot.SetActive(true);
        // The item frames take their qualities from the enum and skip its lowest value, so a
        // quality added to the enum gets a frame here by itself, and the row grows wider.
        return Kit.Page("控件", Nothing,
            Kit.Tabs(_ => { }, "每日", "每周", "成就"),
            Kit.Row(Theme.Gap, Kit.Button("开始冒险").Large(), Kit.PriceButton("购买", Diamond, "300", ButtonStyle.Confirm)),
            Kit.Row(Theme.Gap, Kit.Button("前往", ButtonStyle.Blue).Wide(200), Kit.Button("放弃", ButtonStyle.Danger).Wide(200),
                Kit.Button("取消", ButtonStyle.Quiet).Wide(200)),
            Kit.Row(Theme.Gap, disabled, Kit.PriceButton("", Coin, "1200").Small(), Kit.Button("祈愿", ButtonStyle.Violet).Small()),
            Kit.Row(Theme.Gap, tasks, Kit.IconButton("icons/lobby/month-card", "月卡"), Kit.CloseButton(),
                Kit.PictureButton("ui/help"),
                Kit.PictureButton("ui/pause"), Kit.PictureButton("ui/plus"), Kit.PictureButton("ui/minus")),
            Kit.Heading("物品"),
            Kit.Row(8, Enum.GetValues<EquipQuality>().Skip(1).Select(quality => Kit.ItemFrame(104, quality, Diamond, "120"))),
            Kit.Row(Theme.Gap, Kit.Stars(3, 2), Kit.Tag("新"), Kit.Tag("推荐", Hue.Green), Kit.Lock(), Kit.Tick(), Kit.Arrow(),
                Kit.UpArrow(),
                Kit.Chevron(), clock),
            Kit.Row(Theme.Gap, Kit.Bar(400, 36, Hue.Blue, 0.6f, "12级"), Kit.Bar(120, 20, Hue.Red, 0.3f),
                Kit.Bar(120, value: 0.04f)),
            Kit.Column(Theme.Gap,
                Kit.Row(32, ticked, switched, Kit.Switch("音效")),
                Kit.Row(32, slider, Kit.Number("12,480"), Kit.Pill(Kit.Amount(Coin, "12.4K")).Wide(170)),
                Kit.Row(Theme.Gap, Kit.InputField("请输入兑换码"), field).StretchX()).Padded(Theme.Margin).On(Skin.Panel).StretchX());
    }

    /// <summary>
    /// Only the second item of the sideways list holds a selection; the others pass null to
    /// Holding. In the task list, row i shows 500 out of i times 500, so its bar is filled to 1/i:
    /// row 1 is full and has the claim button, while row 4 reads 500/2000 at 0.25 and has the go
    /// button.
    /// </summary>
    private static PageFrame Lists() => Kit.Page("列表", Nothing,
        Kit.SidewaysList(12, Enumerable.Range(1, 8)
            .Select(i => Kit.ItemFrame(icon: Coin, count: $"{i}").Holding(i == 2 ? Kit.Selection() : null)))
            .Tall(150).On(Skin.Inset),
        Kit.List(12, Enumerable.Range(1, 9).Select(i =>
            Kit.Row(Theme.Gap,
                Kit.ItemFrame(100, EquipQuality.Blue, Diamond, "20"),
                Kit.Column(8, Kit.Ink($"击败 {i * 500} 只夜行怪"), Kit.Bar(300, value: 1f / i, text: $"500/{i * 500}"))
                    .Aligned(Align.Left).StretchX(),
                i == 1 ? Kit.Button("领取", ButtonStyle.Confirm).Small() : Kit.Button("前往", ButtonStyle.Blue).Small())
                .Padded(new Insets(20, 18, 20, 26)).On(Skin.Card).StretchX())));

    /// <summary>
    /// The price is written twice, in the sentence and on the button, and both must be changed
    /// together. The sentence mixes a sprite and a coloured number into wrapped text, to show that
    /// line breaks cope with markup.
    /// </summary>
    private static Image Dialog() => Kit.Backdrop("backdrops/room",
        Kit.Dialog("购买体力", Nothing,
            Kit.Row(Theme.Gap,
                Kit.ItemFrame(120, EquipQuality.Green, "icons/currency/energy", "30"),
                Kit.Column(4, Kit.Ink("体力", 34), Kit.Note("出发冒险时消耗，每 5 分钟恢复 1 点，最多可以存 30 点。").Wrapped(Align.Left))
                    .Aligned(Align.Left).StretchX()).Padded(Theme.Margin).On(Skin.Card).StretchX(),
            Kit.Body($"是否花费 <sprite name=\"{Diamond}\"><color=#6fd3ff>50</color> 购买体力？购买之后，今日的价格会随次数上涨。").Wrapped(),
            Kit.Hint("今日剩余次数：3"),
            Kit.Row(32, Kit.Button("取消", ButtonStyle.Quiet), Kit.PriceButton("购买", Diamond, "50"))));

    /// <summary>
    /// The glow and the rays share one centre at height 420, with the ribbon ten units lower, so
    /// move the three together. The second card alone holds a tag, pinned to its top right corner.
    /// </summary>
    private static Image Choice() => Kit.Shade(
        Kit.Glow(640).At(0, 420),
        Kit.Rays(560).At(0, 420),
        Kit.Ribbon("选择技能").At(0, 410),
        Kit.Column(28, ChoiceCard("light-whip", EquipQuality.Red, 3),
            ChoiceCard("return-shield", EquipQuality.Blue, 1).Holding(Kit.Tag("新").TopRight(16, -16)),
            ChoiceCard("wind-boots", EquipQuality.Green, 2)),
        Kit.Button("免费刷新 (2)", ButtonStyle.Confirm).Wide(280).Bottom(140));

    /// <summary>
    /// Name and description are the same on each card; only the icon, quality and stars vary. The
    /// text column starts at 188, which is the icon's offset of 24 plus its width of 140 plus
    /// another 24 as a gap, so a change of icon size means moving the three text offsets.
    /// </summary>
    private static Image ChoiceCard(string skill, EquipQuality quality, int stars) => Kit.Card(
        Kit.ItemFrame(140, quality, "icons/skills/" + skill).TopLeft(24, 24),
        Kit.Ink("流光鞭", 36).TopLeft(188, 24),
        Kit.Note("伤害 +30%，再挥出一鞭", 26).TopLeft(188, 78),
        Kit.Stars(5, stars, onPaper: true).TopLeft(188, 122)).Sized(624, 196);
}
