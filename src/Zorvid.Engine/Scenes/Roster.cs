namespace Zorvid.Engine;

/// <summary>An ordered list that can be walked by index while members come and go: a leaver leaves a gap until the next sweep.</summary>
internal sealed class Roster(Action<Component, int> assignSlot)
{
    private readonly List<Component?> slots = [];
    private int gaps;

    public int Count => slots.Count;

    public Component? this[int slot] => slots[slot];

    public void Add(Component component)
    {
        assignSlot(component, slots.Count);
        slots.Add(component);
    }

    public void RemoveAt(int slot)
    {
        if (slot < 0)
            return;
        assignSlot(slots[slot]!, -1);
        slots[slot] = null;
        gaps++;
    }

    /// <summary>Closes the gaps once there are enough of them to matter. Not to be called during a walk.</summary>
    public void Sweep()
    {
        if (gaps * 8 <= slots.Count)
            return;
        slots.RemoveAll(static component => component is null);
        for (int slot = 0; slot < slots.Count; slot++)
            assignSlot(slots[slot]!, slot);
        gaps = 0;
    }
}
