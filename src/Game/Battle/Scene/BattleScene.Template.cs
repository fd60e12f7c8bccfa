/*
 * Builds the node tree of the battle scene and fills the fields that the rest of BattleScene
 * relies on.
 */
namespace Lanternfall.Game.Battle;

public sealed partial class BattleScene
{
    [Template("BattleScene")]
    private static Node Build(BattleScene scene)
    {
        // The hero comes first because the camera takes it as Target; the camera and the grid must
        // likewise exist before MapManager receives both below.
        scene.Player = Player.Create();
        scene.Player.hpPosTransform.Holding(PlayerHpBar.Create());
        scene.mainCamera = new Node("Camera").Add(new Camera { Target = scene.Player });
        scene.colliderScene = new Node("Colliders").Add<ColliderScene>();
        var grid = new Node("Background").Add(new TileGrid { CellSize = MapTemplates.ChunkSize / MapManager.CellCount });
        scene.backgroundLayer = grid;

        return new Node().Holding(
            scene.mainCamera,
            scene.colliderScene,
            scene.backgroundLayer,
            scene.entityLayer = new("Entities"),
            scene.Player,
            scene.effectLayer = new("Effects"),
            scene.numCanvas = new("Numbers"),
            new Node("Map").Add(new MapManager { virtualCamera = scene.mainCamera, grid = grid }),
            UIManager.SceneCanvas(JoystickControl.Create(), UIBattle2.Create()));
    }
}
