using System.Runtime.InteropServices;

namespace Lanternfall.Engine;

/// <summary>
/// The running components of one kind, in the order they joined. Joining and leaving are safe in mid-pass. A sweep looks
/// only at those that have left, each found by the ticket that it was given on joining: the members of a large crowd lie
/// all over memory, and a look at each of them would wait for each.
/// </summary>
internal sealed class Roster<T> where T : Component
{
    private readonly List<T> members = [];

    // Beside the members, place for place, and so rising.
    private readonly List<long> tickets = [];
    private readonly List<T> leaving = [];
    private readonly List<int> holes = [];
    private long nextTicket;

    public void Join(T member)
    {
        if (member.RosterTicket >= 0) return;
        member.RosterTicket = nextTicket++;
        members.Add(member);
        tickets.Add(member.RosterTicket);
    }

    /// <summary>It has stopped running. It stays listed until the sweep, which keeps it if it has started again.</summary>
    public void NoteLeaving(T member) => leaving.Add(member);

    /// <summary>Drops those that have stopped running and gives the rest. Not to be called during a pass over them.</summary>
    public ReadOnlySpan<T> Sweep()
    {
        if (leaving.Count > 0) DropLeavers();
        return CollectionsMarshal.AsSpan(members);
    }

    private void DropLeavers()
    {
        var numbers = CollectionsMarshal.AsSpan(tickets);
        foreach (var leaver in CollectionsMarshal.AsSpan(leaving))
        {
            if (leaver.IsRunning || leaver.RosterTicket < 0) continue;
            holes.Add(numbers.BinarySearch(leaver.RosterTicket));
            leaver.RosterTicket = -1;
        }
        leaving.Clear();
        if (holes.Count > 0) CloseHoles();
    }

    // Each run of members after a hole moves down over the holes before it, in one copy.
    private void CloseHoles()
    {
        holes.Sort();
        var all = CollectionsMarshal.AsSpan(members);
        var numbers = CollectionsMarshal.AsSpan(tickets);
        var kept = holes[0];
        for (var i = 0; i < holes.Count; i++)
        {
            var (from, to) = (holes[i] + 1, i + 1 < holes.Count ? holes[i + 1] : all.Length);
            all[from..to].CopyTo(all[kept..]);
            numbers[from..to].CopyTo(numbers[kept..]);
            kept += to - from;
        }
        members.RemoveRange(kept, all.Length - kept);
        tickets.RemoveRange(kept, all.Length - kept);
        holes.Clear();
    }
}
