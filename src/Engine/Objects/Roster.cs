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
        if (someoneLeft)
        {
            var kept = 0;
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsRunning) members[kept++] = members[i];
                else listed.Remove(members[i]);
            }
            members.RemoveRange(kept, members.Count - kept);
            someoneLeft = false;
        }
        return CollectionsMarshal.AsSpan(members);
    }
}
