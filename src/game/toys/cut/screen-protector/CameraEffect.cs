namespace Lull.Game.Toys.Cut.ScreenProtector;

/// <summary>The camera leans a little with the tilt of the device, turning smoothly from its own rest.</summary>
public sealed class CameraEffect : Component
{
    private const float Gain = 11;
    private const float LowestDegrees = -10;
    private const float HighestDegrees = 2;

    public Quaternion initialRotation;
    public float smoothingSpeed = 5;

    /// <summary>The camera's own pose, which the lean is measured from.</summary>
    private Quaternion rest;

    protected override void OnStart()
    {
        rest = Owner.LocalRotation;
        if (!Motion.HasGyroscope)
        {
            Log.Info("Gyroscope not supported on this device.");
            Enabled = false;
            return;
        }
        Motion.IsGyroscopeOn = true;
        initialRotation = Motion.Attitude;
    }

    /// <summary>The lean that a reading of the attitude asks for, in degrees about x.</summary>
    public static float LeanDegrees(Quaternion attitude) =>
        Math.Clamp(attitude.Y * Gain, LowestDegrees, HighestDegrees);

    protected override void OnFrame()
    {
        if (!Motion.IsGyroscopeOn)
            return;
        var target = rest * Turn.FromAngles(LeanDegrees(Motion.Attitude), 0, 0);
        Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, target, Num.Clamp01(smoothingSpeed * Clock.Delta));
    }
}
