namespace Lull.Engine.Animation;

/// <summary>Runs all tweens, oldest first, and controls them by target. An object and its drawable are separate targets.</summary>
public static class Tweens
{
    private static readonly List<Tween> all = [];

    static Tweens() => GameLoop.OnReset(all.Clear);

    extension(SceneObject target)
    {
        public bool IsTweening => AnyOf(target);

        /// <summary>Stops the object's moves, turns, scalings, shakes and numbers where they are, without their calls.</summary>
        public void KillTweens() => ForEachOf(target, static tween => tween.Kill());

        public void CompleteTweens() => ForEachOf(target, static tween => tween.Complete());

        public void PauseTweens() => ForEachOf(target, static tween => tween.IsPaused = true);

        public void ResumeTweens() => ForEachOf(target, static tween => tween.IsPaused = false);
    }

    extension(Drawable target)
    {
        public bool IsTweening => AnyOf(target);

        /// <summary>Stops the drawable's fades and colour changes where they are, without their calls.</summary>
        public void KillTweens() => ForEachOf(target, static tween => tween.Kill());
    }

    internal static void Add(Tween tween) => all.Add(tween);

    internal static void Run()
    {
        // A tween started by another's completion has missed this frame's time, and begins with the next.
        for (int i = 0, count = all.Count; i < count; i++)
            all[i].Advance();
        all.RemoveAll(static tween => !tween.IsAlive);
    }

    internal static void MakeWayFor(Tween beginner)
    {
        foreach (var tween in all)
            tween.GiveWayTo(beginner);
    }

    private static bool AnyOf(object target)
    {
        foreach (var tween in all)
            if (tween.Target == target && tween.IsAlive)
                return true;
        return false;
    }

    private static void ForEachOf(object target, Action<Tween> act)
    {
        for (int i = 0, count = all.Count; i < count; i++)
            if (all[i].Target == target)
                act(all[i]);
    }
}
