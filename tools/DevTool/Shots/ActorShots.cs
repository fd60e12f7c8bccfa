/*
 * Stages one shot for each of the first five landscapes, with monster ids worked out from the
 * landscape's index. At index 1 the hero is "2", the large ones are 303, 304 and 202, and the
 * crowd cycles through 105 to 108.
 */
namespace Lanternfall.DevTool.Shots;

/// <summary>The hero under the joystick, among the monsters of each landscape.</summary>
public sealed class ActorShots : IShotSet
{
    public IEnumerable<Shot> Shots => MapTemplates.Landscapes.Take(5).Select((landscape, index) =>
        new Shot($"monsters-{landscape}", setup =>
    {
        var game = TestGame.InEmptyBattle(hero: $"{index + 1}", setup: setup, prepare: game =>
            game.EditTable<MonsterConfig>(table => table.dataList.ForEach(row => row.skillIdList.Clear())));
        game.Disarm();
        game.Spawn($"{301 + 2 * index}", new(-2.2f, 3.2f));
        game.Spawn($"{302 + 2 * index}", new(2.2f, 3.2f));
        game.Spawn($"{201 + index}", new(-2.8f, 0));
        var crowd = Enumerable.Range(0, 12)
            .Select(i => game.Spawn($"{101 + 4 * index + i % 4}", (2.6f + i % 2) * Maths.Direction(30 - 16 * i)))
            .ToList();
        game.Press(new(360, 200));
        game.DragTo(new(420, 250));
        // The picture comes 0.3 seconds after this death and 0.1 after the blow below, early
        // enough to catch both.
        crowd[0].KillSelf();
        game.Run(0.2f);
        crowd[1].OnDamage(new() { damage = 12 });
        game.Run(0.1f);
        return game;
    }));
}
