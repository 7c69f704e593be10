/*
 * Picks a target only on a press, the nearer of the 2D and 3D hits, and keeps it so that drags and
 * the release reach the same objects wherever the pointer has moved.
 */
namespace Lull.Engine.Input;

/// <summary>Tells the object whose collider the pointer went down on, and its body's, of the press, the drag and the release.</summary>
internal static class ColliderPresses
{
    private static SceneObject? pressed;
    private static SceneObject? carrier;

    public static void HandOut()
    {
        if (Pointer.WasPressed)
        {
            (pressed, carrier) = Under(Pointer.Position);
            Send(Callback.Press);
        }
        else if (Pointer.IsDown)
            Send(Callback.Drag);
        else
        {
            // Runs whenever the pointer is up; Forget empties both targets, so the release is sent
            // once.
            Send(Callback.Release);
            Forget();
        }
    }

    public static void Forget() => (pressed, carrier) = (null, null);

    private static (SceneObject? Target, SceneObject? Carrier) Under(Vector2 pixel)
    {
        if (Camera.Find is not { } camera)
            return default;
        var ray = camera.ScreenToRay(pixel);
        var flat = World2D.Pick(pixel, camera.Layers);
        // Infinity lets a 3D hit win when nothing flat was picked; at equal distances the flat
        // collider wins.
        var flatDistance = flat is null ? float.PositiveInfinity : World2D.DistanceToPlaneOf(flat, ray);
        return World3D.Raycast(ray, layers: camera.Layers) is { } hit && hit.Distance < flatDistance
            ? (hit.Collider.Owner, hit.Collider.Body?.Owner)
            : (flat?.Owner, flat?.Body?.Owner);
    }

    private static void Send(Callback callback)
    {
        pressed?.Send(callback);
        // A body on the collider's own object must not be told twice.
        if (carrier != pressed)
            carrier?.Send(callback);
    }
}
