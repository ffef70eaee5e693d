/*
 * Finds which trigger and sensor boxes overlap which bodies, and tells the components on both
 * nodes when an overlap begins, lasts or ends. Colliders join and leave through Add and Remove,
 * but a removal only flags the proxy, which the next Step clears out. Step refreshes and sorts the
 * bounds, sweeps along x for pairs, and runs callbacks only once the three lists are filled, so
 * that they cannot disturb the search. Ray casts use no proxies and test the colliders where they
 * stand now.
 */
using System.Runtime.InteropServices;

namespace Zorvid.Engine;

/// <summary>A scene's colliders: ray casts on demand, and once a frame all exits, then all entries, then all stays.</summary>
public sealed class PhysicsWorld
{
    private readonly List<BoxCollider> colliders = [];

    // Both are kept sorted by their lowest x, which is the whole broad phase.
    private readonly List<Proxy> bodies = [];
    private readonly List<Proxy> watchers = [];
    private readonly List<(Proxy Watcher, Proxy Body)> exits = [], entries = [], stays = [];
    /// <summary>
    /// Stamps contacts: one whose Seen is lower once its watcher has been searched was not found
    /// again, and has ended.
    /// </summary>
    private long step;

    /// <summary>The nearest collider on one of the mask's layers, or null.</summary>
    public BoxCollider? Raycast(Ray ray, float maxDistance, int layerMask)
    {
        BoxCollider? nearest = null;
        foreach (var collider in colliders)
        {
            // Shrinking maxDistance to each hit leaves the nearest at the end. Layer 3 passes a
            // mask of 8, since 8 >> 3 & 1 is 1.
            if ((layerMask >> collider.Node.Layer & 1) != 0 && collider.Intersect(ray) is { } distance && distance <= maxDistance)
                (nearest, maxDistance) = (collider, distance);
        }
        return nearest;
    }

    internal void Add(BoxCollider collider)
    {
        colliders.Add(collider);
        // The proxy is new each time, so a box disabled and enabled again between two steps exits
        // its old contacts and enters them afresh.
        if (collider.Role != ColliderRole.Target)
            (collider.Role == ColliderRole.Body ? bodies : watchers).Add(collider.Proxy = new Proxy(collider));
    }

    internal void Remove(BoxCollider collider)
    {
        colliders.Remove(collider);
        if (collider.Proxy is { } proxy)
            proxy.Removed = true;
        collider.Proxy = null;
    }

    internal void Step()
    {
        step++;
        // Removed watchers are gone before the search, so their contacts must end here; the step
        // has just advanced, which makes them all stale.
        foreach (var watcher in watchers)
        {
            if (watcher.Removed)
                DropStaleContacts(watcher);
        }
        UpdateAndSort(bodies);
        UpdateAndSort(watchers);
        FindContacts();
        Deliver(exits, static (component, other) => component.OnTriggerExit(other), evenIfRemoved: true);
        Deliver(entries, static (component, other) => component.OnTriggerEnter(other), evenIfRemoved: false);
        Deliver(stays, static (component, other) => component.OnTriggerStay(other), evenIfRemoved: false);
    }

    private static void UpdateAndSort(List<Proxy> proxies)
    {
        proxies.RemoveAll(static proxy => proxy.Removed);
        var span = CollectionsMarshal.AsSpan(proxies);
        // An insertion sort, since the order hardly changes from frame to frame.
        for (int i = 0; i < span.Length; i++)
        {
            var proxy = span[i];
            // Sets Min.X, so it must come before the comparison. Given 1, 4, 2, the 4 moves up and
            // the 2 lands between.
            proxy.Update();
            int at = i;
            for (; at > 0 && span[at - 1].Min.X > proxy.Min.X; at--)
                span[at] = span[at - 1];
            if (at != i)
                span[at] = proxy;
        }
    }

    private static void Deliver(List<(Proxy Watcher, Proxy Body)> contacts, Action<Component, BoxCollider> call, bool evenIfRemoved)
    {
        foreach (var (watcher, body) in contacts)
        {
            if (evenIfRemoved || !(watcher.Removed || body.Removed))
                Tell(body, watcher, call);
            // Asked again, because the body's callbacks may have removed either box.
            if (evenIfRemoved || !(watcher.Removed || body.Removed))
                Tell(watcher, body, call);
        }
        contacts.Clear();
    }

    private static void Tell(Proxy listener, Proxy other, Action<Component, BoxCollider> call)
    {
        var components = listener.Collider.Node.Components;
        // A removed listener hears nothing, not even exits, so those reach only the side that is
        // still there.
        for (int i = 0; i < components.Count && !listener.Removed; i++)
        {
            try
            {
                if (components[i].IsLive)
                    call(components[i], other.Collider);
            }
            catch (Exception fault)
            {
                listener.Collider.Host.Report(fault);
            }
        }
    }

    private void FindContacts()
    {
        var sorted = CollectionsMarshal.AsSpan(bodies);
        int first = 0;
        foreach (var watcher in watchers)
        {
            // Watchers come by rising lowest x, so a body skipped here cannot reach a later one
            // either. The skip halts at a body spanning 0 to 50 even if one spanning 1 to 2
            // follows, hence the Max.X test below.
            while (first < sorted.Length && sorted[first].Max.X < watcher.Min.X)
                first++;
            for (int i = first; i < sorted.Length && sorted[i].Min.X <= watcher.Max.X; i++)
            {
                var body = sorted[i];
                if (body.Min.Z <= watcher.Max.Z && body.Max.Z >= watcher.Min.Z && body.Max.X >= watcher.Min.X
                    && body.Min.Y <= watcher.Max.Y && body.Max.Y >= watcher.Min.Y
                    && body.Collider.Node != watcher.Carrier && watcher.Touches(body))
                {
                    NoteContact(watcher, body);
                }
            }
            DropStaleContacts(watcher);
        }
    }

    private void NoteContact(Proxy watcher, Proxy body)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(watcher.Contacts))
        {
            if (contact.Body != body)
                continue;
            contact.Seen = step;
            stays.Add((watcher, body));
            return;
        }
        watcher.Contacts.Add((body, step));
        entries.Add((watcher, body));
    }

    private void DropStaleContacts(Proxy watcher)
    {
        // Backwards, so that RemoveAt shifts only contacts already checked.
        for (int i = watcher.Contacts.Count - 1; i >= 0; i--)
        {
            if (watcher.Contacts[i].Seen == step)
                continue;
            exits.Add((watcher, watcher.Contacts[i].Body));
            watcher.Contacts.RemoveAt(i);
        }
    }
}
