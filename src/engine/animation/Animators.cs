namespace Lull.Engine.Animation;

/// <summary>Advances the running animators once a frame.</summary>
internal static class Animators
{
    private static readonly List<Animator> running = [];

    // Events switch animators on and off in the middle of a pass, so it walks a copy.
    private static readonly List<Animator> due = [];

    public static void Add(Animator animator) => running.Add(animator);

    public static void Remove(Animator animator) => running.Remove(animator);

    public static void Run()
    {
        due.AddRange(running);
        foreach (var animator in due)
        {
            try
            {
                if (animator.IsRunning)
                    animator.Advance();
            }
            catch (Exception error)
            {
                Faults.Report(animator, error);
            }
        }
        due.Clear();
    }
}
