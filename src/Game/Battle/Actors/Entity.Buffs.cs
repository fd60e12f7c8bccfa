namespace Lanternfall.Game.Battle;

// Hooks may add and remove buffs, so the list is always walked by index.
public abstract partial class Entity
{
    /// <summary>In the order they came; at most one of each id.</summary>
    public readonly List<Buff> buffList = [];

    /// <returns>The buff that was made, whether or not it was kept; null without such a row.</returns>
    public Buff? AddBuff(string id)
    {
        if (Config.BuffConfigData.Get(id) is not { } row) return null;
        var buff = new Buff();
        buff.Init(row, this, null);
        AddBuff(buff);
        return buff;
    }

    /// <summary>A buff that it already holds is only prolonged.</summary>
    /// <returns>The buff given; null if it is refused.</returns>
    public virtual Buff? AddBuff(Buff buff)
    {
        if (FindBuff(buff.id) is { } held)
        {
            held.SetRemainTime(buff.remainTime);
            return buff;
        }
        buffList.Add(buff);
        buff.OnCreate.Invoke(buff, this);
        return buff;
    }

    public Buff? FindBuff(string id)
    {
        foreach (var buff in buffList)
            if (buff.id == id) return buff;
        return null;
    }

    public void RemoveBuff(string id)
    {
        if (FindBuff(id) is { } buff) EndBuff(buff);
    }

    public void DestroyAllBuff()
    {
        while (buffList is [var first, ..]) EndBuff(first);
    }

    public void UpdateBuffTime(float dt)
    {
        for (var i = 0; i < buffList.Count;)
        {
            var buff = buffList[i];
            buff.OnUpdateTime.Invoke(buff, this, dt);

            // Bleeding to death empties the list.
            if (buff.IsRemoved) continue;
            if (buff.IsBuffEnd)
            {
                EndBuff(buff);
                continue;
            }
            if (InMove) buff.OnMoveTickTime.Invoke(buff, this, dt);
            i++;
        }
    }

    /// <summary>The damage of its hit after the buffs that go by the victim's life, before the victim's defence.</summary>
    public int RaiseHurt(Entity victim, int damage)
    {
        foreach (var buff in buffList) damage = buff.RaiseHurt(victim, damage);
        return damage;
    }

    public void OnMonsterHurtBuff(Entity victim, HitResult hit)
    {
        for (var i = 0; i < buffList.Count; i++) buffList[i].OnMonsterHurt.Invoke(buffList[i], this, victim, hit);
    }

    public void OnKillMonsterBuff(Entity victim)
    {
        for (var i = 0; i < buffList.Count; i++) buffList[i].OnKillMonster.Invoke(buffList[i], this, victim);
    }

    public void OnPickItemBuff(BattleItem item)
    {
        for (var i = 0; i < buffList.Count; i++) buffList[i].OnPickItem.Invoke(buffList[i], this, item);
    }

    private void EndBuff(Buff buff)
    {
        buffList.Remove(buff);
        buff.OnRemove.Invoke(buff, this);
        buff.OnRemoveSelf();
    }
}
