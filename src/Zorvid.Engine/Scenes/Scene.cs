/*
 * Owns a forest of nodes and runs its components on behalf of Host. Host fills the scene, calls
 * Start, then in each step runs the waiting first frames and the frame phases, and RunBeforeDraw
 * ahead of a picture. Components enter through Enlist, queueing first if their first-frame method
 * has yet to run, and leave through Dismiss. The rosters write each member's position into its
 * FrameSlot or DrawSlot, where a negative number means not listed.
 */
namespace Zorvid.Engine;

/// <summary>
/// A forest of nodes with its own container scope. Nothing in it runs while it is being built. When it starts, every
/// <c>Construct</c> runs, then every <c>OnCreate</c>, then every <c>OnEnable</c>, each pass in tree order.
/// </summary>
public sealed class Scene
{
    /// <summary>
    /// Indexed by FramePhase cast to int, so each phase needs its roster here.
    /// </summary>
    private readonly Roster[] framePhases = [NewFrameRoster(), NewFrameRoster(), NewFrameRoster()];
    private readonly Roster beforeDraw = new(static (component, slot) => component.DrawSlot = slot);
    private readonly Queue<Component> awaitingFirstFrame = new();

    internal Scene(Host host, int index, Container? parentScope)
    {
        Host = host;
        Index = index;
        Container = new Container(parentScope);
    }

    public Host Host { get; }

    /// <summary>The build index; -1 for the project scene, which outlives every load.</summary>
    public int Index { get; }

    public Container Container { get; }

    public PhysicsWorld Physics { get; } = new();

    public Camera? Camera { get; set; }

    public Canvas? Canvas { get; set; }

    public Lighting Lighting { get; set; } = new();

    public IReadOnlyList<Node> Roots => RootList;

    public bool Started { get; private set; }

    internal List<Node> RootList { get; } = [];

    internal List<LayoutAnimator> LayoutAnimations { get; } = [];

    public Node AddRoot(string name) => AddRoot(new Node(name));

    public T AddRoot<T>(T node) where T : Node
    {
        // Listed before joining, because in a started scene Join injects and refreshes at once,
        // and a FindAll made from there must already see the node.
        RootList.Add(node);
        node.Join(this);
        return node;
    }

    /// <summary>Every such component of the scene, active or not, in tree order.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList)
            root.Collect(found);
        return found;
    }

    internal void Start()
    {
        var components = FindAll<Component>();
        foreach (var component in components)
            Container.Inject(component);
        Container.Complete();
        // From here on Node.Add and Node.Join inject and refresh newcomers themselves; the list
        // taken above does not contain them.
        Started = true;
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.Refresh();
    }

    internal void Unload()
    {
        // Components end first, while the container has not yet been disposed.
        foreach (var component in FindAll<Component>())
            component.End();
        Container.Dispose();
    }

    internal void Enlist(Component component, bool hadFirstFrame)
    {
        if (!hadFirstFrame && (component.Hooks & Hooks.FirstFrame) != 0)
            awaitingFirstFrame.Enqueue(component);
        else
            Schedule(component);
    }

    internal void Dismiss(Component component)
    {
        // Phase must still be the one the component was scheduled under, since FrameSlot is a
        // position in that roster. RemoveAt ignores a slot of -1.
        framePhases[(int)component.Phase].RemoveAt(component.FrameSlot);
        beforeDraw.RemoveAt(component.DrawSlot);
    }

    internal void RunFirstFrames()
    {
        // Sweeping renumbers slots, so it happens here, outside the walk in RunBeforeDraw.
        beforeDraw.Sweep();
        // Runs until the queue is empty, so components enqueued by these calls are handled too.
        // IsLive is tested after the call, because the set-up may have changed it.
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (component.RunFirstFrame() && component.IsLive)
                Schedule(component);
        }
    }

    internal void RunFrame(FramePhase phase)
    {
        var roster = framePhases[(int)phase];
        roster.Sweep();
        // The count is fixed at the start: with 5 slots, a component added during the walk gets
        // slot 5 and waits for the phase's next run. One dismissed meanwhile leaves null and is
        // skipped.
        for (int slot = 0, count = roster.Count; slot < count; slot++)
        {
            try
            {
                roster[slot]?.OnFrame();
            }
            catch (Exception fault)
            {
                Host.Report(fault);
            }
        }
    }

    internal void RunBeforeDraw()
    {
        for (int slot = 0; slot < beforeDraw.Count; slot++)
        {
            // Comparing with false lets null through, so without a camera everything is posed. A
            // component on a RectNode skips the distance test.
            if (beforeDraw[slot] is { } component && (component.Node is RectNode || Camera?.IsNear(component.Node.Position) != false))
                Host.Guard(component, static component => component.OnBeforeDraw());
        }
    }

    private static Roster NewFrameRoster() => new(static (component, slot) => component.FrameSlot = slot);

    private void Schedule(Component component)
    {
        // The slot test prevents a second entry, which would overwrite the slot number and leave
        // Dismiss able to clear only one of the two.
        if ((component.Hooks & Hooks.Frame) != 0 && component.FrameSlot < 0)
            framePhases[(int)component.Phase].Add(component);
        if ((component.Hooks & Hooks.BeforeDraw) != 0 && component.DrawSlot < 0)
            beforeDraw.Add(component);
    }
}
