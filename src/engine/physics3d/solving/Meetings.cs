/*
 * Keeps a list of collider pairs from step to step, with a dictionary from each pair's key to its
 * index there. The calls go Report, Review, Deliver: the first marks pairs as entering or staying,
 * the second settles the unmarked ones, and the third tells the components, drops ended pairs and
 * resets the marks for the next round.
 */
using System.Runtime.InteropServices;

namespace Lull.Engine.Physics3D.Solving;

internal enum Meeting
{
    ContactEnter,
    ContactStay,
    ContactExit,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}

/// <summary>Remembers which pairs of colliders are together, and tells their components when that begins, lasts and ends.</summary>
internal sealed class Meetings(Meeting enter, Meeting stay, Meeting exit, Func<Collider, Collider, bool> stillHolds)
{
    private readonly List<Pair> pairs = [];
    private readonly Dictionary<(int, int), int> places = [];

    public bool Has(Collider a, Collider b) => places.ContainsKey(KeyOf(a, b));

    /// <summary>Notes that two colliders are together in this step.</summary>
    public void Report(in Contact contact, bool isPassing = false)
    {
        var key = KeyOf(contact.Own, contact.Collider);
        var pair = new Pair(key, contact, enter, IsReported: true, isPassing);
        // Only the first report of a pair counts until Deliver clears its mark; a further contact
        // between the same two changes nothing.
        if (places.TryAdd(key, pairs.Count))
            pairs.Add(pair);
        else if (pairs[places[key]] is { IsReported: false })
            pairs[places[key]] = pair with { News = stay };
    }

    /// <summary>Decides what became of the pairs that were not reported. No callback may have moved anything yet.</summary>
    public void Review()
    {
        // Pair is a struct, so it is changed by reference within the list. The list must not grow
        // while the span is in use.
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            if (pair.IsReported)
                continue;
            var (a, b) = (pair.Contact.Own, pair.Contact.Collider);
            var isUndisturbed = !pair.IsPassing && !a.Travel.HasChanged && !b.Travel.HasChanged;
            // The costlier stillHolds runs only if either side has moved. A passing pair that goes
            // unreported ends regardless.
            pair.News = pair.IsAlive && (isUndisturbed || (!pair.IsPassing && stillHolds(a, b))) ? stay : exit;
            pair.Contact = pair.Contact with { RelativeVelocity = Vector3.Zero };
        }
    }

    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // Asked again for each pair, since an earlier listener may have stopped a collider.
            if (pair.IsAlive)
            {
                // Either side may switch a collider off or take it from its body; the other is told all the same.
                var (ownBody, otherBody) = (pair.Contact.Own.Body, pair.Contact.Body);
                Tell(ownBody, pair.News, pair.Contact);
                Tell(otherBody, pair.News, pair.Contact.Reversed);
            }
            if (pair.News == exit)
            {
                places.Remove(pair.Key);
                continue;
            }
            // Survivors close the gaps: if the second of three pairs ends, the third moves from
            // index 2 to 1, and its place must follow.
            if (kept != i)
                places[pair.Key] = kept;
            pairs[kept++] = pair with { IsReported = false };
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    public void Clear()
    {
        pairs.Clear();
        places.Clear();
    }

    /// <summary>
    /// Order does not matter: serials 7 and 3 give (3, 7) either way.
    /// </summary>
    private static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.Serial, b.Serial), Math.Max(a.Serial, b.Serial));

    private static void Tell(Body? body, Meeting news, in Contact contact)
    {
        Tell(contact.Own.Owner, news, contact);
        if (body is not null && body.Owner != contact.Own.Owner)
            Tell(body.Owner, news, contact);
    }

    private static void Tell(SceneObject target, Meeting news, in Contact contact)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsRunning: true } listener and not Body)
                listener.Receive(news, contact);
    }

    private record struct Pair((int, int) Key, Contact Contact, Meeting News, bool IsReported, bool IsPassing)
    {
        public readonly bool IsAlive =>
            Contact.Own.IsRunning && Contact.Collider.IsRunning && Key == KeyOf(Contact.Own, Contact.Collider);
    }
}
