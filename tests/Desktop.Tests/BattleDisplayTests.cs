/*
 * Takes a picture of a battle before and after hit numbers, effects and a monster are put at the
 * pause button, then compares the two. The fixture's studio draws both, while the game belongs to
 * the test.
 */
namespace Lanternfall.Desktop.Tests;

/// <summary>The battle's display over a field that is drawn by the window's own renderer.</summary>
public sealed class BattleDisplayTests(StudioThread studio) : IClassFixture<StudioThread>, IDisposable
{
    private readonly TestGame game = TestGame.InBattle(setup: new() { Font = new SystemFont() });
    private readonly DrawList list = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NumbersEffectsAndMonstersPassUnderTheDisplay()
    {
        game.StopSpawning();
        game.Run(1);
        var pause = game.Field.Node.GetInChildren<UIBattle2>()!.Node.Children.Single(child => child.Name == "Pause").WorldRect;
        // A negative growth shrinks, so face is the button's inner half and around reaches past
        // its edges.
        var (face, around) = (pause.Grown(-pause.Width / 4), pause.Grown(pause.Width / 2));
        var before = Picture();

        var under = Camera.Main!.ToWorld(pause.Center);
        game.Spawn("102", under - new Vector2(0, 0.6f), atkRatio: 0);
        for (var i = 0; i < 8; i++)
        {
            game.Field.ShowHpDecNum(under + new Vector2(i % 3 - 1, i / 3 - 1) * 0.3f, JumpTextType.Crit, 88888);
            game.Field.CreateEnemyHitEffect(under);
        }
        game.Run(0.15f);

        var after = Picture();
        // The surroundings must change, or an unchanged face would prove only that nothing was
        // drawn there.
        Assert.NotEqual(before.In(around), after.In(around));
        Assert.Equal(before.In(face), after.In(face));
    }

    private Pixels Picture()
    {
        game.World.Draw(list);
        return studio.Take(list);
    }
}
