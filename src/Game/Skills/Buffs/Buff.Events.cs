/*
 * Gives a buff its events and ties each one to the handler that its row names. Reading an event
 * property passes its slot, the matching BuffAction table and the row's name to Bound, which makes
 * the event and adds the handler on the first read, then returns the same event. RaiseHurt uses no
 * event, because it has to return a number. OnRemoveSelf shuts all of this down, so the remove
 * event has to be raised before it.
 */
namespace Lanternfall.Game.Skills;

// Each event is bound when it is first used: most buffs are made by a hit only to lengthen one already held.
public sealed partial class Buff
{
    private CustomEvent<Buff, Entity>? onCreate, onRemove, onRelive;
    private CustomEvent<Buff, Entity, float>? onUpdateTime, onMoveTickTime;
    private CustomEvent<Buff, Entity, HitResult>? onHurt;
    private CustomEvent<Buff, Entity, Entity, HitResult>? onMonsterHurt;
    private CustomEvent<Buff, Entity, int>? onRecoveryHp;
    private CustomEvent<Buff, Entity, Entity>? onKillMonster;
    private CustomEvent<Buff, Entity, BattleItem>? onPickItem;

    /// <summary>Its owner has let go of it, and its events do nothing any more.</summary>
    public bool IsRemoved { get; private set; }

    public CustomEvent<Buff, Entity> OnCreate => Bound(ref onCreate, BuffAction.onBuffCreate, Names.onCreate);

    public CustomEvent<Buff, Entity, float> OnUpdateTime =>
        Bound(ref onUpdateTime, BuffAction.onUpdateBuffTime, Names.onUpdateBuffTime);

    public CustomEvent<Buff, Entity, float> OnMoveTickTime =>
        Bound(ref onMoveTickTime, BuffAction.onMoveTickTime, Names.onMoveTickTime);

    public CustomEvent<Buff, Entity> OnRemove => Bound(ref onRemove, BuffAction.onBuffRemove, Names.onRemove);

    public CustomEvent<Buff, Entity, HitResult> OnHurt => Bound(ref onHurt, BuffAction.onBuffHurt, Names.onHurt);

    /// <summary>Raised once the owner's hit has been applied.</summary>
    public CustomEvent<Buff, Entity, Entity, HitResult> OnMonsterHurt =>
        Bound(ref onMonsterHurt, BuffAction.onBuffMonsterHurt, Names.onMonsterHurt);

    public CustomEvent<Buff, Entity, int> OnRecoveryHp =>
        Bound(ref onRecoveryHp, BuffAction.onBuffRecoveryHp, Names.onRecoveryHp);

    public CustomEvent<Buff, Entity, Entity> OnKillMonster =>
        Bound(ref onKillMonster, BuffAction.onBuffKillMonster, Names.onKillMonster);

    public CustomEvent<Buff, Entity, BattleItem> OnPickItem => Bound(ref onPickItem, BuffAction.onBuffPickItem, Names.onPickItem);

    public CustomEvent<Buff, Entity> OnRelive => Bound(ref onRelive, BuffAction.onRelive, Names.onRelive);

    /// <summary>
    /// Read on every access to an event, even one already bound, so Init must have set config
    /// first.
    /// </summary>
    private BuffActionParam Names => config.buffAction;

    /// <summary>What the owner's hit on a monster deals with this buff, before defence.</summary>
    public int RaiseHurt(Entity monster, int damage) =>
        Names.onMonsterHurt != "" && BuffAction.beforeMonsterHurt.TryGetValue(Names.onMonsterHurt, out var raise)
            ? raise(this, monster, damage) : damage;

    /// <summary>
    /// Drops the events with whatever listeners they hold. An event read afterwards is a new one
    /// without the row's handler, so raising it is harmless but runs nothing from the tables.
    /// </summary>
    public void OnRemoveSelf()
    {
        // Handlers that wait for a template to load also test this flag before they show anything.
        IsRemoved = true;
        onCreate = onRemove = onRelive = null;
        onUpdateTime = onMoveTickTime = null;
        (onHurt, onMonsterHurt, onRecoveryHp, onKillMonster, onPickItem) = (null, null, null, null, null);
    }

    private TEvent Bound<TEvent, THandler>(ref TEvent? slot, IReadOnlyDictionary<string, THandler> handlers, string name)
        where TEvent : CustomEventBase<THandler>, new()
        where THandler : Delegate
    {
        // The slot is kept, so the handler is added once however often the event is read.
        if (slot != null) return slot;
        slot = new();
        // A name that the table lacks leaves an event with no listener, and logs nothing.
        if (!IsRemoved && handlers.TryGetValue(name, out var handler)) slot.AddListener(handler);
        return slot;
    }
}
