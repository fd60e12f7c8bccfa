/*
 * Checks how assets, templates, labels and scenes are delivered: what happens inside a call, what
 * waits for a step, and what a failure gives back. Requests are made first and the world is
 * stepped afterwards, with callbacks writing to the journal so that order can be compared. The
 * patched content adds a torn picture and a label of two files, and the Template methods at the
 * end supply Test_Room and Test_Lamp by name.
 */
namespace Lanternfall.Engine.Tests;

public sealed class AssetTests() : EngineTest(new() { Templates = typeof(AssetTests).Assembly, Content = Files })
{
    // Static because the static Room template writes to it too. It outlives a single test, so a
    // test must clear it before relying on its contents.
    private static readonly List<string> Built = [];

    private static ContentFolder Files => new PatchedContent()
        .WithFile("art/torn.svg", "<svg")
        .WithFile(Assets.LabelFile, """{ "notes": "notes" }""").WithFile("notes/a.txt", "one").WithFile("notes/b.txt", "two");

    [Fact]
    public void A_load_delivers_later_the_first_time_and_inside_the_call_afterwards()
    {
        var load = Assets.Load<Sprite>("pickups/coin", sprite => journal.Add(sprite!.Key));
        AssertHeard("");
        world.Step();
        Assert.Equal((1, true), (load.Fraction, load.Succeeded));
        Assets.Load<Sprite>("pickups/coin", _ => journal.Add("again"));
        // No step follows the second load, so "again" can only have come from inside the call.
        AssertHeard("pickups/coin, again");
    }

    [Fact]
    public void Instances_arrive_on_a_later_frame_in_the_order_asked_and_not_under_a_dead_parent()
    {
        var (parent, doomed) = (Node.Spawn("parent"), Node.Spawn("doomed"));
        // The inner request is made while the first lamp arrives in frame 1, so its own lamp comes
        // in frame 2 and stands last among the children.
        Assets.Instantiate("Test_Lamp", parent, _ => Assets.Instantiate("Test_Lamp", parent, _ => journal.Add($"{Time.Frame}")));
        Assets.Instantiate("Test_Room", parent, _ => { });
        Assets.Instantiate("Test_Lamp", doomed, node => journal.Add(node?.Name ?? "nothing"));
        Node.Spawn("early", parent);
        // The parent dies after the request but before delivery, so the callback gets null and
        // notes "nothing".
        doomed.Destroy();
        world.Step(2);
        Assert.Equal(["early", "Test_Lamp", "Test_Room", "Test_Lamp"], parent.Children.Select(child => child.Name));
        AssertHeard("nothing, 2");
    }

    [Fact]
    public void A_component_is_created_with_its_fields_set_and_standing_in_its_place()
    {
        var lamp = Assets.Get<Template>("Test_Lamp")!.Instantiate(Node.Spawn("").At(1, 1), new(5, 6)).Get<Lamp>()!;
        // The parent stands at 1, 1, yet the position reads 5, 6 and not 6, 7: the place given is
        // not offset by the parent.
        Assert.Equal(("flame", new Vector2(5, 6)), lamp.AtCreation);
    }

    [Theory]
    [InlineData("nowhere")]
    [InlineData("torn")]
    [InlineData("monsters/bat#tail")]
    public void A_missing_or_broken_picture_is_named_in_the_log_and_shown_as_the_placeholder(string key)
    {
        // Sprite.Of hands out the placeholder, whereas Load below delivers null and counts as done
        // but not succeeded. Both log the key, so the error is expected twice.
        Assert.Same(Sprite.Placeholder, Sprite.Of(key));
        world.ExpectError(key);
        var load = Assets.Load<Sprite>(key, Assert.Null);
        world.Step();
        Assert.Equal((true, false), (load.IsDone, load.Succeeded));
        world.ExpectError(key);
    }

    [Fact]
    public void A_label_delivers_each_of_its_files_and_then_its_verdict()
    {
        Assets.LoadLabel("notes", file => journal.Add(file.Text), whole => journal.Add($"{whole}"));
        Assets.LoadLabel("rumours", _ => { }, whole => journal.Add($"{whole}"));
        world.Step();
        // An unknown label delivers no file, only a False verdict.
        AssertHeard("one, two, True, False");
        world.ExpectError("rumours");
    }

    [Fact]
    public void A_scene_change_ends_all_of_the_old_scene_first_and_spares_the_survivors()
    {
        var keeper = Spawn(Plan("keeper").Holding(Plan("lamp")));
        keeper.Node.SurviveScenes();
        // Spawns a node while the old scene is being torn down. That node must be ended as well
        // before the new scene is built.
        Spawn(new Node("old").Add(new Probe(Built)).When("destroyed", () => Spawn(new Node("last").Add(new Probe(Built)))));
        Built.Clear();

        Scenes.Load("Test_Room");
        Assert.Empty(Built);
        // The unknown scene is refused with an error and does not displace the load already
        // waiting.
        Scenes.Load("Test_Nowhere");
        world.Step();
        Assert.Equal(
            "old disabled, old destroyed, last created, last enabled, last disabled, last destroyed, Test_Room created",
            string.Join(", ", Built.Take(7)));
        Assert.Equal("Test_Room", Scenes.Name);
        // The lamp still updates after the change, so survival covers the keeper's children.
        Assert.Equal("lamp update", journal[^1]);
        world.ExpectError("Test_Nowhere");
    }

    [Template("Test_Room")]
    private static Node Room() => new Node().With(new Probe(Built));

    // The flame is assigned while the node is being built, which is what lets OnCreated read it.
    [Template("Test_Lamp")]
    private static Node BuildLamp(Lamp lamp) => new Node().Holding(lamp.Flame = new Node("flame"));

    private sealed class Lamp : Component
    {
        public Node Flame = null!;

        public (string, Vector2) AtCreation { get; private set; }

        /// <summary>
        /// Captured at this moment because a later look could not tell whether field and position
        /// were set in time.
        /// </summary>
        protected override void OnCreated() => AtCreation = (Flame.Name, Node.Position);
    }
}
