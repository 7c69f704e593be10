namespace Lull.Game.Toys.Physics.Pinball;

/// <summary>What a hinge's motor is told: the speed it strives for, the torque it has, and whether it spins freely.</summary>
public readonly record struct JointMotor(float targetVelocity, float force, bool freeSpin = false);

/// <summary>The two flippers: a press on either half of the screen flicks that half's flipper up, and its release lets it fall.</summary>
public sealed class Paddle : Component
{
    /// <summary>The motor's torque, and its speed while pressed, in degrees a second.</summary>
    public float flickSpeed = 1000;

    /// <summary>The motor's speed while released.</summary>
    public float restSpeed = -500;

    public Hinge? right_hingeJoint;
    public Hinge? left_hingeJoint;
    public required AudioSource audiosource;
    public required SoundClip flipperFx;

    public JointMotor rightmotor { get; private set; }
    public JointMotor leftmotor { get; private set; }
    public Vector2 touchPos { get; private set; }

    protected override void OnStart()
    {
        if (right_hingeJoint is not null)
            rightmotor = MotorOf(right_hingeJoint);
        if (left_hingeJoint is not null)
            leftmotor = MotorOf(left_hingeJoint);
    }

    protected override void OnFrame()
    {
        if (Touches.Count <= 2)
            foreach (var touch in Touches.All)
                Handle(touch);
        Drive(right_hingeJoint, rightmotor);
        Drive(left_hingeJoint, leftmotor);
    }

    private void Handle(Touch touch)
    {
        touchPos = touch.Position;
        var half = (int)Screen.Width / 2;
        if (touch.Phase == TouchPhase.Began && Interface.IsOverControl(touch.Position))
            return;
        if (touchPos.X > half)
        {
            if (touch.Phase == TouchPhase.Began && right_hingeJoint is not null)
            {
                SoundFx(flipperFx);
                rightmotor = rightmotor with { force = flickSpeed, targetVelocity = flickSpeed };
            }
            else if (touch.Phase == TouchPhase.Ended && right_hingeJoint is not null)
                rightmotor = rightmotor with { force = flickSpeed, targetVelocity = restSpeed };
        }
        else if (touchPos.X < half)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                // The left half sounds twice when its flipper is there, the two clacks landing as one.
                SoundFx(flipperFx);
                if (left_hingeJoint is not null)
                {
                    SoundFx(flipperFx);
                    leftmotor = leftmotor with { force = flickSpeed, targetVelocity = flickSpeed };
                }
            }
            else if (touch.Phase == TouchPhase.Ended && left_hingeJoint is not null)
                leftmotor = leftmotor with { force = flickSpeed, targetVelocity = restSpeed };
        }
    }

    public void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);

    private static JointMotor MotorOf(Hinge hinge) => new(hinge.MotorSpeed, hinge.MotorTorque);

    private static void Drive(Hinge? hinge, JointMotor motor)
    {
        if (hinge is null)
            return;
        (hinge.MotorSpeed, hinge.MotorTorque, hinge.UsesMotor) = (motor.targetVelocity, motor.force, true);
    }
}
