namespace Velmora.Colouring.Mega;

/// <summary>Eases the camera to a framing, its place and its reach each at their own pace, until it is there.</summary>
public sealed class CameraSetting : Component
{
    /// <summary>Within this, squared, the camera stands where it was sent.</summary>
    private const float ArrivedSquared = 1e-10f;

    private const float SizeHair = 1e-5f;

    public required Camera cam;

    /// <summary>The framing still to be reached.</summary>
    public CamSetting? setting;

    public float posSpeed = 5;
    public float sizeSpeed = 3;

    /// <summary>Makes a framing the one to ease to, in place of any still pending.</summary>
    public void SetCameraSetting(CamSetting target) => setting = target;

    protected override void OnLateFrame()
    {
        if (setting is not { } target)
            return;
        var place = cam.Owner;
        place.Position = Vector3.Lerp(place.Position, target.position, Num.Clamp01(posSpeed * Clock.Delta));
        var size = Num.Lerp(cam.HalfHeight, target.size, Num.Clamp01(sizeSpeed * Clock.Delta));
        // An easing never quite arrives: the last hair of the way is taken at once.
        cam.HalfHeight = MathF.Abs(size - target.size) < SizeHair ? target.size : size;
        if (Vector3.DistanceSquared(place.Position, target.position) < ArrivedSquared && cam.HalfHeight == target.size)
            setting = null;
    }
}
