namespace Lull.Engine.UI;

/// <summary>A rectangle of the interface under a pixel.</summary>
public readonly record struct InterfaceHit(SceneObject Object, bool CarriesCanvas);

/// <summary>Finds what part of the interface lies under a pixel, and hands presses to its controls.</summary>
public static class Interface
{
    private static readonly List<InterfaceHit> hits = [];
    private static Gesture[] gestures = NewGestures();

    static Interface()
    {
        GameLoop.OnReset(() => gestures = NewGestures());
        // The last answer would otherwise hold on to the departed scene's rectangles until the next press.
        Stage.Unloaded += hits.Clear;
    }

    /// <summary>Every catching rectangle under a pixel, topmost first. The list is reused by the next call.</summary>
    public static IReadOnlyList<InterfaceHit> HitsAt(Vector2 pixel)
    {
        hits.Clear();
        var canvases = Canvas.Running;
        for (var i = canvases.Count - 1; i >= 0; i--)
            Collect(canvases[i].Owner, canvases[i], pixel);
        return hits;
    }

    /// <summary>True when the pixel is over a catching rectangle other than one that carries a canvas of its own.</summary>
    public static bool IsOverControl(Vector2 pixel)
    {
        HitsAt(pixel);
        return hits.Exists(static hit => !hit.CarriesCanvas);
    }

    /// <summary>The object whose controls a press on this pixel would reach.</summary>
    public static SceneObject? ControlAt(Vector2 pixel) => ControlAt(pixel, forDrags: false)?.Owner;

    internal static Control? ControlAt(Vector2 pixel, bool forDrags)
    {
        var top = HitsAt(pixel).Count > 0 ? hits[0].Object : null;
        for (var place = top; place is not null && Stage.IsInPlay(place); place = place.Parent)
        for (var i = 0; i < place.Components.Count; i++)
            if (place.Components[i] is Control { IsRunning: true } control && (!forDrags || control.TakesDrags))
                return control;
        return null;
    }

    internal static void HandOutPresses()
    {
        foreach (var gesture in gestures)
            gesture.FinishIfDue();
        foreach (var touch in InputFeed.InterfaceView.Touches)
            gestures[touch.Finger].Follow(touch);
        if (InputFeed.Wheel != 0 && ControlAt(InputFeed.MousePosition, forDrags: true) is { Interactable: true } list)
            list.OnWheel(InputFeed.Wheel);
    }

    private static Gesture[] NewGestures() =>
        [.. Enumerable.Range(0, TouchTracker.MostFingers).Select(_ => new Gesture())];

    private static void Collect(SceneObject member, Canvas canvas, Vector2 pixel)
    {
        var ownCanvas = member.Find<Canvas>();
        if (!member.Active || (ownCanvas ?? canvas) != canvas || member.Find<FadeGroup>() is { CatchesPresses: false })
            return;
        var rect = member.Find<UiRect>();
        if (member.Find<Clipper>() is { IsRunning: true } && rect?.Contains(pixel) == false)
            return;
        for (var i = member.Children.Count - 1; i >= 0; i--)
            Collect(member.Children[i], canvas, pixel);
        if (rect is not null && (rect.CatchesPresses || member.Find<Control>() is not null) && rect.Contains(pixel))
            hits.Add(new(member, ownCanvas is not null));
    }
}
