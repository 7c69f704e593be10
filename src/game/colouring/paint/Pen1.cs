namespace Velmora.Colouring;

/// <summary>
/// The pen in the strokes phase: while a finger is held anywhere it runs along its stroke, and once the stroke is done
/// the next lift moves the level on.
/// </summary>
public sealed class Pen1 : Component
{
    public required Marker marker;

    /// <summary>The pen is at its stroke's start and may draw.</summary>
    public bool isDrawable;

    /// <summary>A press is pending: a finger already down when the pen arrives counts as a new press.</summary>
    public bool hasDrawable = true;

    public StrokesManager? stroke;

    private bool isHeld;

    /// <summary>The hold hint is wanted: the player has not drawn yet.</summary>
    public static bool WantsHoldHint => Preferences.HoldTutorialWatched == 0;

    protected override void OnEnabled() => isDrawable = false;

    protected override void OnFrame()
    {
        if (!isDrawable || stroke is null)
            return;
        var mayDraw = !Toy.IsAdPanelOpen && Playing.Screen?.AreObjectsInActive() != false;
        var pressed = Pointer.IsDown && mayDraw && !Interface.IsOverControl(Pointer.Position);
        if (pressed && (Pointer.WasPressed || hasDrawable || !isHeld))
            Press();
        else if ((!Pointer.IsDown || !mayDraw) && isHeld)
            Release();
        // The pen runs along its path only while the finger holds and the tip is down.
        if (isHeld && marker.canFollowSpline)
            marker.splineFollower.IsFollowing = true;
        if (!Pointer.IsDown && stroke.isCompleted)
        {
            isDrawable = false;
            Playing.Level?.NextStroke();
        }
    }

    /// <summary>Back from elsewhere: the finger that was down is gone, so the pen lifts.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        isHeld = false;
        marker.isPressUp = true;
        marker.splineFollower.IsFollowing = false;
        GameAudio.instance?.StopSounds();
        GameAudio.instance?.Scribble(false);
    }

    private void Press()
    {
        hasDrawable = false;
        isHeld = true;
        marker.isPressDown = true;
        if (Preferences.HoldTutorialWatched == 0)
            Preferences.HoldTutorialWatched = 1;
        Playing.Screen?.HoldTextObjectState(false);
        GameAudio.instance?.PlayTipPlaced();
        GameAudio.instance?.Scribble(true);
    }

    private void Release()
    {
        isHeld = false;
        marker.isPressUp = true;
        marker.splineFollower.IsFollowing = false;
        GameAudio.instance?.Scribble(false);
    }
}
