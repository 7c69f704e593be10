namespace Lull.Game.Toys.Cut.FoamCutting;

/// <summary>
/// The long knife on its pivot. Held, it rocks down through the foam; once through it springs back with a thud and
/// steps to the next slice line. After a block's last line the block slides away and the next one comes in.
/// </summary>
public sealed class Foam_Knife : Component
{
    /// <summary>The angle past which a cut is through, and the one past which the blade is in the foam, in degrees.</summary>
    public const float Through = 15;

    public const float InTheFoam = -9.5f;

    /// <summary>The rest angle about z that the knife springs back to.</summary>
    public const float Raised = -16;

    /// <summary>The share of the way to its target that the knife goes in a second.</summary>
    public const float Follow = 5;

    /// <summary>The blade's speed, in degrees a second, at which the crunch is at its loudest.</summary>
    public const float LoudestSpeed = 14;

    /// <summary>Blocks played before the scene starts over.</summary>
    public const int Blocks = 4;

    public const float BlockOutX = -2.5f;

    /// <summary>
    /// Where a finished block glides on to from <see cref="BlockOutX"/>, out of sight, and how far back it edges on the
    /// way, so that the next block, coming in along the same line, does not pass through it.
    /// </summary>
    public const float GoneX = -8;

    public const float AsideZ = 1.4f;

    /// <summary>Seconds a finished block takes to slide out to <see cref="BlockOutX"/>.</summary>
    public const float SlideOut = 2;

    /// <summary>Degrees a second of the rocking target.</summary>
    public float rotationSpeed = 20;

    public float minRotation = -16;
    public float maxRotation = 16;
    public float targetRotation;

    /// <summary>A finger holds the knife.</summary>
    public bool isRotating;

    /// <summary>The knife is ready for a cut.</summary>
    public bool isReset;

    /// <summary>The knife's local z for each slice line; the first is also where it starts.</summary>
    public required float[] knifePos;

    public required SceneObject[] Foam;

    /// <summary>The block in play.</summary>
    public int selFoam;

    /// <summary>The knife is going home between blocks.</summary>
    public bool isStop;

    /// <summary>The knife's own collider, which the tipping parts feel.</summary>
    public required Collider knifeCollider;

    public required FoamManager manager;

    protected override void OnStart() => callFoam(selFoam);

    /// <summary>Brings block <paramref name="num"/> in under the knife.</summary>
    public void callFoam(int num) =>
        Foam[num]
            .MoveXTo(0, 1)
            .Then(() =>
            {
                isReset = true;
                manager.sliceIndex = 0;
            });

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            manager.IsSliceSoundOn = false;
            return;
        }
        if (isStop)
            return;
        if (isReset && Touches.First is { } touch)
        {
            if (touch.Phase == TouchPhase.Began)
                isRotating = true;
            else if (touch.Phase == TouchPhase.Ended)
            {
                manager.IsSliceSoundOn = false;
                isRotating = false;
                if (targetRotation == maxRotation)
                    Owner.LocalRotation = Turn.FromAngles(0, 0, Raised);
            }
        }
        if (isRotating)
        {
            targetRotation += rotationSpeed * Clock.Delta;
            if (targetRotation <= minRotation || targetRotation >= maxRotation)
            {
                targetRotation = Math.Clamp(targetRotation, minRotation, maxRotation);
                rotationSpeed = -rotationSpeed;
            }
        }
        // The cut is through only while the knife is held: during its return the target stays past the line, and the
        // thud and the return must come once.
        if (isRotating && targetRotation >= Through)
        {
            isRotating = false;
            isReset = false;
            knifeCollider.Enabled = false;
            RestRotation();
            manager.knifeHitSound.PlayEffect(manager.knifeHitSound.Clip);
            manager.IsSliceSoundOn = false;
            return;
        }
        if (targetRotation >= Through)
            return;
        var angle = Owner.LocalAngles.Z;
        var step = Num.DeltaAngle(angle, targetRotation) * MathF.Min(1, Follow * Clock.Delta);
        Owner.LocalRotation = Turn.FromAngles(0, 0, angle + step);
        if (targetRotation < InTheFoam)
            return;
        if (RateUsPanel.inst?.rateusPanel.IsActiveInHierarchy == true)
            manager.IsSliceSoundOn = false;
        else if (Settings.Sound && isRotating)
        {
            // The crunch is as loud as the blade is quick.
            var speed = Clock.Delta > 0 ? MathF.Abs(step) / Clock.Delta : 0;
            manager.sliceSound.Volume = Math.Clamp(speed / LoudestSpeed, 0.3f, 1);
            manager.IsSliceSoundOn = true;
        }
    }

    /// <summary>Springs the knife back up, and on to the next slice line, or home once the block is done.</summary>
    public void RestRotation()
    {
        Owner
            .TurnLocalTo(new(0, 0, Raised), 1)
            .Then(() =>
            {
                isReset = true;
                targetRotation = minRotation;
                knifeCollider.Enabled = true;
                manager.EnableCollider();
                Owner.MoveLocalZTo(knifePos[manager.sliceIndex], 0.5f);
            });
        if (manager.sliceIndex <= FoamManager.Lines - 2)
            return;
        isReset = false;
        isStop = true;
        Owner.MoveZTo(knifePos[0], 2);
        var block = Foam[selFoam];
        After(
            0.5f,
            () =>
            {
                block.MoveZTo(block.Position.Z + AsideZ, SlideOut).With(Ease.InOutSine);
                // It gathers speed, and keeps it past the line, so that it never stops where it could still be seen.
                block
                    .MoveXTo(BlockOutX, SlideOut)
                    .With(Ease.InQuad)
                    .Then(() =>
                    {
                        // A quadratic ease ends at twice the mean speed.
                        var speed = 2 * MathF.Abs(BlockOutX) / SlideOut;
                        block
                            .MoveXTo(GoneX, MathF.Abs(GoneX - BlockOutX) / speed)
                            .With(Ease.Linear)
                            .Then(() => block.Active = false);
                        isStop = false;
                        if (selFoam == Blocks)
                            return;
                        var finished = selFoam;
                        selFoam++;
                        Toy.NaturalBreak();
                        if (finished == Blocks - 1 || selFoam >= Foam.Length)
                            Toy.Restart();
                        else
                            callFoam(selFoam);
                    });
            }
        );
    }
}
