namespace Lanternfall.Game.Battle;

// Floating numbers and texts, hit sparks, and the objects that show a buff.
public sealed partial class BattleScene
{
    public const string EnemyHitPoolName = "EnemyHit";

    private const string BuffEffectParam = "EffectGo";

    /// <summary>Where a number would start over the point that it is shown at: over a figure's head.</summary>
    private static readonly Vector2 NumberLift = new(0, 0.7f);

    private readonly NumberPlaces numberPlaces = new(JumpText.Cell, JumpText.Seconds + 0.1f);
    private int numbersShown;

    // Empty until their templates have loaded.
    private string jumpTextPoolName = "";
    private string relifeTextPoolName = "";

    public void ShowHpDecNum(Vector2 pos, JumpTextType type, int num)
    {
        if (num == 0 || jumpTextPoolName.Length == 0) return;
        var place = numberPlaces.Take(pos + NumberLift);
        if (TakeFromPool(jumpTextPoolName, numCanvas, place)?.Get<JumpText>() is not { } number) return;
        number.Init(type, num, ++numbersShown);
        number.InitPoolName(jumpTextPoolName);
    }

    public void ShowRelifeText()
    {
        if (TakeFromPool(relifeTextPoolName, numCanvas, Player.Node.Position)?.Get<RelifeText>() is not { } text) return;
        text.InitPoolName(relifeTextPoolName);
        text.PlayUpAnim();
    }

    public void CreateEnemyHitEffect(Vector2 pos) => TakeFromPool(EnemyHitPoolName, effectLayer, pos);

    public void CreateEffectByBuff(Buff buff, Node parent)
    {
        // Holds the object's place while it loads, so that a removal in the meantime is noticed.
        var awaited = new object();
        buff.SetParam(BuffEffectParam, awaited);
        buff.config.buffPrefab.Load(parent, template =>
        {
            if (!buff.IsRemoved && buff.GetParam(BuffEffectParam) == awaited)
                buff.SetParam(BuffEffectParam, template.Instantiate(parent));
        });
    }

    public void RemoveEffectByBuff(Buff buff) => (buff.GetAndRemoveParam(BuffEffectParam) as Node)?.Destroy();

    /// <summary>An object of a pool, shown at a place; null without such a pool.</summary>
    public static Node? TakeFromPool(string poolName, Node parent, Vector2 pos)
    {
        if (PoolManager.Instance.GetPoolGo(poolName, parent) is not { } node) return null;
        node.Position = pos;
        node.SetActive(true);
        return node;
    }

    private void LoadHitEffect() => Settings.enemyHitEffectPrefab.Load(template =>
    {
        if (template != null) PoolManager.Instance.InitPool(EnemyHitPoolName, template, effectLayer, 2, 4, 50);
    });

    private void LoadFloatingTexts()
    {
        Settings.jumpTextPrefab.Load(template =>
        {
            if (template == null) Log.Error("未加载到跳字 prefab");
            else PoolManager.Instance.InitPool(jumpTextPoolName = template.Key, template, numCanvas, 5, 16, 100);
        });
        Settings.relifeTextPrefab.Load(template =>
        {
            if (template != null) PoolManager.Instance.InitPool(relifeTextPoolName = template.Key, template, numCanvas, 1, 1, 2);
        });
    }
}
