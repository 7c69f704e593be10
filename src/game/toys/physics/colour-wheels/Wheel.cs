namespace Lull.Game.Toys.Physics.ColourWheels;

/// <summary>
/// One disc of concentric rings, turned against each other in steps of 30 degrees. Dragging a ring turns it a step at
/// a time with a tick; when every ring stands at one angle (for a picture, upright) the disc is complete.
/// </summary>
public sealed class Wheel : Component
{
    /// <summary>How long after a step the disc is looked at, in seconds.</summary>
    public const float CheckDelay = 0.5f;

    /// <summary>A step that ends within this many degrees of where the ring stood is no step.</summary>
    public const float SameStep = 2;

    public WheelType _wheelType = WheelType.COLOR;

    /// <summary>The disc can be turned; cleared when it is complete.</summary>
    public bool isAllowed;

    /// <summary>Shown when the disc is complete.</summary>
    public required SceneObject resetButton;

    /// <summary>The rings, the innermost first.</summary>
    public required SceneObject[] wheels;

    /// <summary>In world units: presses nearer the centre turn nothing.</summary>
    public float minDistance;

    /// <summary>The outer radius of each ring, increasing, in world units.</summary>
    public required float[] maxDistances;

    /// <summary>The tints of a colour disc, one chosen at each reset.</summary>
    public Color[] colors = [];

    /// <summary>A drag on a ring is going on.</summary>
    public bool inAcceptableDistance;

    /// <summary>The ring being turned.</summary>
    public int wheelIndex;

    /// <summary>The angle that the ring stood at before its last step, in degrees.</summary>
    public float lastAngle;

    /// <summary>The angles that a ring may stand at.</summary>
    public float[] baseAngles = [];

    public float distance;

    /// <summary>The step, in degrees.</summary>
    public float baseAngle = 30;

    /// <summary>The pointer's angle at the last step.</summary>
    public float defaultAngle;

    public Vector2 mousePos;

    /// <summary>The disc's centre, which must lie a little off the world's origin: angles are measured from the origin.</summary>
    public Vector2 center;

    public required CircleCollider2D circleCollider;

    public Camera? mainCam;

    public required SceneObject confetti;

    public required AudioSource audiosource;

    public SoundClip? complete;

    public SoundClip? tick;

    /// <summary>Complete at any common angle: a disc of one colour, which has no upright.</summary>
    public bool isFirstWheel;

    /// <summary>The angle of the innermost ring at which the picture stands upright.</summary>
    public float takeAngle;

    /// <summary>The last turn ended on the step it began from.</summary>
    public bool callReturn;

    public float tolerance = 0.001f;

    protected override void OnStart()
    {
        mainCam = Camera.Main;
        center = circleCollider.Bounds.Centre;
        baseAngles = [.. Enumerable.Range(0, (int)(360 / baseAngle)).Select(i => i * baseAngle)];
        ResetWheel();
    }

    public void ResetWheel()
    {
        isAllowed = true;
        RandomRotations();
        RandomColor();
        resetButton.Active = false;
    }

    /// <summary>Gives every ring an angle of its own, so that a fresh disc is never complete.</summary>
    public void RandomRotations()
    {
        var angles = baseAngles.RandomElementsArray(wheels.Length) ?? baseAngles;
        for (var k = 0; k < wheels.Length; k++)
            SetAngle(k, angles[k]);
    }

    public void RandomColor()
    {
        if (_wheelType != WheelType.COLOR || colors.Length == 0)
            return;
        var tint = colors.RandomElement();
        foreach (var ring in wheels)
            ring.Get<SpriteRenderer>().Color = tint;
    }

    protected override void OnFrame()
    {
        if (!isAllowed)
            return;
        if (!Toy.IsAdPanelOpen)
        {
            mousePos = (mainCam ?? Camera.Main).ScreenToWorld(Pointer.Position);
            if (Pointer.WasPressed)
                Press();
            else if (Pointer.IsDown && inAcceptableDistance)
                Drag();
        }
        if (Pointer.WasReleased)
            inAcceptableDistance = false;
    }

    private void Press()
    {
        if (!circleCollider.Contains(mousePos))
            return;
        distance = Vector2.Distance(mousePos, center);
        inAcceptableDistance = distance >= minDistance;
        if (!inAcceptableDistance)
            return;
        CheckWheelDistance(distance);
        defaultAngle = GetAngle(mousePos.X, mousePos.Y);
        // The step test compares ring angles, so it starts from the ring's own.
        lastAngle = AngleOf(wheelIndex);
    }

    private void Drag()
    {
        var angle = GetAngle(mousePos.X, mousePos.Y);
        // Across the far side of the origin the pointer's angle jumps by a turn, which is no movement.
        var turned = Num.DeltaAngle(defaultAngle, angle);
        if (MathF.Abs(turned) <= baseAngle)
            return;
        ApplyRotation(turned);
        defaultAngle = angle;
    }

    /// <summary>Chooses the ring under a press by its distance from the centre; on a boundary it stays as it was.</summary>
    public void CheckWheelDistance(float dist)
    {
        var m = maxDistances;
        if (dist < m[0])
            wheelIndex = 0;
        for (var k = 1; k < m.Length; k++)
            if (m[k - 1] < dist && dist < m[k])
                wheelIndex = k;
    }

    /// <summary>The signed angle from the centre's direction to the point's, both seen from the world's origin.</summary>
    public float GetAngle(float x, float y)
    {
        var p = new Vector2(x, y);
        var lengths = center.LengthSquared() * p.LengthSquared();
        if (lengths < 1e-15f)
            return 0;
        var unsigned = MathF.Acos(Math.Clamp(Vector2.Dot(center, p) / MathF.Sqrt(lengths), -1, 1));
        var sign = center.X * p.Y - center.Y * p.X < 0 ? -1 : 1;
        return sign * unsigned * Num.RadiansToDegrees;
    }

    public void ApplyRotation(float angle)
    {
        SetAngle(wheelIndex, AngleOf(wheelIndex) + angle);
        Rotation();
        if (!callReturn)
        {
            SoundFx(tick);
            After(CheckDelay, CheckForCompletion);
        }
        else
            callReturn = false;
    }

    /// <summary>Brings the ring to the nearest step, in whole degrees, and notes whether it has left its step.</summary>
    public void Rotation()
    {
        var a = AngleOf(wheelIndex);
        var steps = MathF.Floor(a / baseAngle);
        var r = a - steps * baseAngle;
        if (r != 0 && r >= baseAngle / 2)
            steps++;
        var snapped = (int)(steps * baseAngle) % 360;
        SetAngle(wheelIndex, snapped);
        if (MathF.Abs(Num.DeltaAngle(lastAngle, snapped)) < SameStep)
            callReturn = true;
        lastAngle = snapped;
    }

    public void CheckForCompletion()
    {
        var a = AngleOf(0);
        if (!isFirstWheel)
        {
            if (MathF.Abs(a - takeAngle) >= tolerance)
            {
                if (Log.IsEnabled)
                    Log.Info($"NOtEqual == {a}");
                return;
            }
            if (Log.IsEnabled)
                Log.Info($"Equal == {a}");
        }
        for (var k = 0; k < wheels.Length; k++)
            if (AngleOf(k) != a)
                return;
        LevelComplete();
    }

    public void LevelComplete()
    {
        isAllowed = false;
        resetButton.Active = true;
        Toy.NaturalBreak();
        if (confetti.Active)
            return;
        SoundFx(complete);
        Vibration();
        confetti.Active = true;
    }

    public void SoundFx(SoundClip? clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();

    /// <summary>A ring's angle about its axis, in [0, 360), exactly as it was set.</summary>
    public float AngleOf(int ring) => wheels[ring].LocalAngles.Z;

    private void SetAngle(int ring, float degrees) => wheels[ring].LocalAngles = new(0, 0, degrees);
}
