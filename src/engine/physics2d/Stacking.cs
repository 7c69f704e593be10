namespace Lull.Engine.Physics2D;

/// <summary>Tells which of two objects the player sees on top, so that a press goes to what it seems to touch.</summary>
internal static class Stacking
{
    public static Collider2D Upper(Collider2D? a, Collider2D b) =>
        a is not null && Compare(a.Owner, b.Owner) > 0 ? a : b;

    /// <summary>Positive when <paramref name="a"/> is on top: by sort layer and order, then nearness, then the tree.</summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        var byLook = Rank(a).CompareTo(Rank(b));
        return byLook != 0 ? byLook : CompareInTree(a, b);
    }

    private static (int Layer, int Order, float Nearness) Rank(SceneObject target)
    {
        var drawable = target.FindAbove<Drawable>();
        return ((int)(drawable?.SortLayer ?? SortLayer.Default), drawable?.Order ?? 0, -target.Position.Z);
    }

    private static int CompareInTree(SceneObject a, SceneObject b)
    {
        if (b.IsWithin(a))
            return a == b ? 0 : -1;
        while (a.Parent is { } parent && !b.IsWithin(parent))
            a = parent;
        if (a.Parent == b)
            return 1;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex - b.SiblingIndex;
    }
}
