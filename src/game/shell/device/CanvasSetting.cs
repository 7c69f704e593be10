namespace Lull.Game.Shell;

/// <summary>Makes a canvas match the width of a tall screen and the height of a wide one.</summary>
public sealed class CanvasSetting : Component
{
    public required Canvas MainCan;

    /// <summary>Goes by the whole-number quotient, so there are only three answers: 0, 0.9 and 1.</summary>
    public static float MatchFor(int width, int height) => Num.Clamp01(width / height - 0.1f);

    protected override void OnStart() => MainCan.Match = MatchFor((int)Screen.Width, (int)Screen.Height);
}
