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
        var memberSpan = CollectionsMarshal.AsSpan(members);
        var ticketSpan = CollectionsMarshal.AsSpan(tickets);
        foreach (var leaver in CollectionsMarshal.AsSpan(leaving))
        {
            if (leaver.IsRunning || leaver.RosterTicket < 0) continue;
            // The ticket is this member's own: a place not found, or another's, is a fault of the caller.
            var place = ticketSpan.BinarySearch(leaver.RosterTicket);
            if (place < 0 || !ReferenceEquals(memberSpan[place], leaver))
                throw new InvalidOperationException("A component left a roster that it had not joined.");
            holes.Add(place);
            leaver.RosterTicket = -1;
        }
        leaving.Clear();
        if (holes.Count > 0) CloseHoles();
    }

    // Each run of members after a hole moves down over the holes before it, in one copy.
    private void CloseHoles()
    {
        holes.Sort();
        var memberSpan = CollectionsMarshal.AsSpan(members);
        var ticketSpan = CollectionsMarshal.AsSpan(tickets);
        var kept = holes[0];
        for (var i = 0; i < holes.Count; i++)
        {
            var (from, to) = (holes[i] + 1, i + 1 < holes.Count ? holes[i + 1] : memberSpan.Length);
            memberSpan[from..to].CopyTo(memberSpan[kept..]);
            ticketSpan[from..to].CopyTo(ticketSpan[kept..]);
            kept += to - from;
        }
        members.RemoveRange(kept, memberSpan.Length - kept);
        tickets.RemoveRange(kept, memberSpan.Length - kept);
        holes.Clear();
    }
}
