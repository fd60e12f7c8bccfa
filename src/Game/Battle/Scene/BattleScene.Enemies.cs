namespace Lanternfall.Game.Battle;

// The monsters on the field, and the questions that skills ask about them.
public sealed partial class BattleScene
{
    private readonly List<Enemy> enemyList = [];
    private readonly List<Enemy> bossList = [];
    private readonly List<Enemy> tempEnemyList = [];
    private bool hasRemovals;

    /// <summary>In the order they came. It holds dying ones, and until the next flush also destroyed ones.</summary>
    public IReadOnlyList<Enemy> Enemies => enemyList;

    /// <summary>
    /// The bosses among <see cref="Enemies"/>, in the same order, kept as they come and go: a look at each of thousands of
    /// monsters a frame would wait for each.
    /// </summary>
    public IReadOnlyList<Enemy> Bosses => bossList;

    public Enemy? GetNearestEnemy()
    {
        var hero = Player.Node.Position;
        var (nearest, least) = ((Enemy?)null, float.MaxValue);
        foreach (var enemy in enemyList)
        {
            var distance = Vector2.DistanceSquared(enemy.Node.Position, hero);
            if (distance < least && !enemy.IsDestroyed) (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    public Enemy? GetRandomEnemy() => PickOne(enemyList);

    public Enemy? GetRandomEnemyInCamera()
    {
        foreach (var enemy in enemyList)
            if (IsEnemyInCameraBound(enemy)) tempEnemyList.Add(enemy);
        var picked = PickOne(tempEnemyList);
        tempEnemyList.Clear();
        return picked;
    }

    public bool IsEnemyInCameraBound(Enemy enemy) => enemy.colliderBox.AABBRect.Overlaps(CameraBound);

    /// <summary>Destroys it now; it leaves the list at the next flush.</summary>
    public void RemoveMonster(Enemy? enemy)
    {
        if (enemy is not { IsDestroyed: false }) return;
        hasRemovals = true;
        enemy.Node.Destroy();
    }

    /// <summary>No kill is counted and nothing drops.</summary>
    public void RemoveAllEnemy()
    {
        for (int i = 0, count = enemyList.Count; i < count; i++) RemoveMonster(enemyList[i]);
    }

    private static Enemy? PickOne(List<Enemy> enemies) => enemies.Count == 0 ? null : Rng.Pick(enemies);

    private void UpdateEnemies(float dt)
    {
        FlushRemovals();
        // A kill in this pass may spawn a monster, which waits for the next frame, or clear the field.
        for (int i = 0, count = enemyList.Count; i < count; i++)
            if (enemyList[i] is { IsDestroyed: false } enemy) enemy.OnUpdate(dt);
        FlushRemovals();
    }

    private void FlushRemovals()
    {
        if (hasRemovals)
        {
            enemyList.RemoveAll(static enemy => enemy.IsDestroyed);
            bossList.RemoveAll(static enemy => enemy.IsDestroyed);
        }
        hasRemovals = false;
    }
}
