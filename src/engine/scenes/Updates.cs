/*
 * Queues enabled components and hands callbacks to the running ones in ascending UpdateOrder.
 * Enlist only queues; StartNewcomers merges the queue into the running list and sends Start, and
 * Run does this before passing on its own callback. Passes can nest, and only an outermost one
 * rearranges the list. While the stage is suspended, Run skips components outside the branch in
 * play, except for focus changes.
 */
namespace Lull.Engine.Scenes;

internal enum Callback
{
    Created,
    Enabled,
    Start,
    Frame,
    LateFrame,
    PhysicsStep,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Press,
    Drag,
    Release,
}

/// <summary>Keeps the running components in update order and hands them their per-frame callbacks.</summary>
internal static class Updates
{
    private static readonly List<Component> running = [];
    private static readonly List<Component> newcomers = [];
    private static int passesUnderWay;

    public static void Enlist(Component component)
    {
        if (component.IsListed)
            return;
        component.IsListed = true;
        newcomers.Add(component);
    }

    /// <summary>Starts the components enabled since the last pass, and those that their starting enables.</summary>
    public static void StartNewcomers()
    {
        // A focus change can arrive in the middle of a pass, which must not see its list rearranged.
        if (passesUnderWay > 0)
            return;
        passesUnderWay++;
        while (newcomers.Count > 0)
        {
            // Unlisting a stopped component lets Enlist queue it again; one that stopped and
            // resumed before this sweep keeps its place.
            running.RemoveAll(static component => !(component.IsListed = component.IsRunning));
            foreach (var component in newcomers)
                running.Insert(PlaceFor(component), component);
            // Cleared before starting, because a Start callback may enlist more, which the loop
            // then picks up.
            newcomers.Clear();
            StartListed();
        }
        passesUnderWay--;
    }

    public static void Run(Callback callback)
    {
        StartNewcomers();
        passesUnderWay++;
        var reachesEveryone = callback is Callback.FocusGained or Callback.FocusLost;
        for (var i = 0; i < running.Count; i++)
        {
            var component = running[i];
            if (!component.IsRunning || !(reachesEveryone || Stage.IsInPlay(component.Owner)))
                continue;
            // A listed component that was disabled during StartListed may be running by now
            // without having started.
            Start(component);
            if (component.IsRunning)
                component.Receive(callback);
        }
        passesUnderWay--;
    }

    public static void Reset()
    {
        running.Clear();
        newcomers.Clear();
        passesUnderWay = 0;
    }

    private static void StartListed()
    {
        for (var i = 0; i < running.Count; i++)
            if (running[i].IsRunning)
                Start(running[i]);
    }

    private static void Start(Component component)
    {
        if (component.HasStarted)
            return;
        // Set first, so that a nested pass cannot start it twice.
        component.HasStarted = true;
        component.Receive(Callback.Start);
    }

    /// <summary>
    /// Equal orders keep their order of arrival: among 0, 5, 5, a new 5 goes to index 3 and a 3 to
    /// index 1.
    /// </summary>
    private static int PlaceFor(Component component)
    {
        var place = running.Count;
        while (place > 0 && running[place - 1].UpdateOrder > component.UpdateOrder)
            place--;
        return place;
    }
}
