/*
 * Drives components from creation to destruction. Build holds creation steps back and FinishBuild
 * lets them go through Settle; a component that starts running comes back through Enabled, which
 * queues its start step. Run first empties that queue, then calls one frame hook on the listeners,
 * collected anew if the order changed. Doomed entities wait in a queue for RunDestruction.
 */
using System.Reflection;

namespace Qelvora.Engine;

/// <summary>Calls the components' steps in the order of the hierarchy.</summary>
internal static class Life
{
    /// <summary>
    /// These four are the first values of Hook, 0 to 3. The numbers serve both as bits in the hook
    /// masks and as indices into the listeners, so the enum must keep them in front.
    /// </summary>
    private static readonly Hook[] FrameHooks = [Hook.FixedUpdate, Hook.Update, Hook.Animate, Hook.LateUpdate];
    private static readonly List<Component>[] listeners =
    [
        [],
        [],
        [],
        [],
    ];
    private static readonly Dictionary<Type, int> hooksByType = [];
    private static readonly Queue<Component> unstarted = [];
    private static readonly Queue<Entity> doomed = [];
    private static readonly List<SceneObject> unsettled = [];
    private static bool orderChanged;
    private static int building;

    /// <summary>
    /// A hook counts if the type or a base below Component overrides its method. Overriding
    /// OnUpdate and OnLateUpdate gives bits 1 and 3, a mask of 10. The reflection runs once per
    /// type.
    /// </summary>
    public static int FrameHooksOf(Type type)
    {
        if (hooksByType.TryGetValue(type, out var hooks))
            return hooks;
        foreach (var hook in FrameHooks)
            if (
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
                != typeof(Component)
            )
                hooks |= 1 << (int)hook;
        return hooksByType[type] = hooks;
    }

    public static void OrderChanged() => orderChanged = true;

    public static void Doom(Entity entity) => doomed.Enqueue(entity);

    /// <summary>Holds creation steps back until the whole tree stands, so that each finds its neighbours.</summary>
    public static void Build(Action build)
    {
        building++;
        try
        {
            build();
        }
        finally
        {
            building--;
        }
    }

    /// <summary>Runs the creation steps that <see cref="Build"/> held back, those of the given trees first.</summary>
    public static void FinishBuild(params IEnumerable<SceneObject> roots)
    {
        // Inside a nested build nothing is settled yet; the call made after the outermost build
        // does it.
        if (building > 0)
            return;
        // Copied before clearing, because creation steps may build more and so change the list. A
        // component reached twice still gets its creation step only once.
        SceneObject[] trees = [.. roots, .. unsettled];
        unsettled.Clear();
        foreach (var tree in trees)
            Settle(tree);
    }

    public static void Added(Component component)
    {
        if (building == 0)
            component.Settle();
        else if (unsettled.Count == 0 || !component.Self.IsWithin(unsettled[^1]))
            unsettled.Add(component.Self);
    }

    public static void Settle(SceneObject tree)
    {
        if (building > 0)
        {
            unsettled.Add(tree);
            return;
        }
        // Steps may add, move and remove objects, so walk a copy.
        foreach (var component in tree.GetAllInChildren<Component>().ToArray())
            component.Settle();
    }

    public static void Enabled(Component component)
    {
        if (!component.started)
            unstarted.Enqueue(component);
        orderChanged |= component.frameHooks != 0;
    }

    public static void RunStarts()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off before its start is dropped here, and Enabled queues it
            // again later. One switched off and on is queued twice, which the started flag
            // catches.
            if (component.started || !component.IsRunning)
                continue;
            component.started = true;
            component.Call(Hook.Start);
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        if (orderChanged)
            CollectListeners();
        foreach (var component in listeners[(int)hook])
            if (component.IsRunning && component.started)
                component.Call(hook);
    }

    public static void RunDestruction()
    {
        // Entities doomed by a destruction step go in this same pass.
        while (doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    public static void Reset()
    {
        unstarted.Clear();
        doomed.Clear();
        unsettled.Clear();
        CollectListeners();
    }

    private static void CollectListeners()
    {
        orderChanged = false;
        foreach (var list in listeners)
            list.Clear();
        foreach (var scene in Scenes.all)
            Collect(scene.roots);
    }

    /// <summary>
    /// Goes depth first, an object's components before its children's. An inactive object hides its
    /// whole subtree.
    /// </summary>
    private static void Collect(List<SceneObject> objects)
    {
        foreach (var member in objects)
        {
            if (!member.ActiveSelf)
                continue;
            foreach (var component in member.components)
                for (var hook = 0; component.frameHooks >> hook != 0; hook++)
                    if ((component.frameHooks >> hook & 1) != 0 && component.IsRunning)
                        listeners[hook].Add(component);
            Collect(member.children);
        }
    }
}
