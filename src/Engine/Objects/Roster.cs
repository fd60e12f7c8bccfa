using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>The running components of one kind, in the order they joined. Joining and leaving are safe in mid-pass.</summary>
internal sealed class Roster<T> where T : Component
{
    private readonly List<T> members = [];
    private readonly HashSet<T> listed = [];
    private bool someoneLeft;

    public void Join(T member)
    {
        if (listed.Add(member)) members.Add(member);
    }

    public void NoteLeaving() => someoneLeft = true;

    /// <summary>Drops those that have stopped running and gives the rest. Not to be called during a pass over them.</summary>
    public ReadOnlySpan<T> Sweep()
    {
        var all = CollectionsMarshal.AsSpan(members);
        if (!someoneLeft) return all;
        someoneLeft = false;
        var kept = 0;
        while (kept < all.Length && all[kept].IsRunning) kept++;
        for (var i = kept; i < all.Length; i++)
        {
            var member = all[i];
            if (member.IsRunning) all[kept++] = member;
            else listed.Remove(member);
        }
        members.RemoveRange(kept, members.Count - kept);
        return CollectionsMarshal.AsSpan(members);
    }
}
