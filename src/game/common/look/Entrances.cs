namespace Lull.Game.Common.Look;

/// <summary>The way panels arrive, the same everywhere.</summary>
public static class Entrances
{
    /// <summary>Makes an object swell softly into place each time it is shown.</summary>
    public static SceneObject PoppingIn(this SceneObject target) =>
        target.With(
            new Animator(new Clip("Pop In", seconds: 0.24f).Scale(0.88f, 1, Ease.OutBack)) { InRealTime = true }
        );
}
