namespace Orvanta;

/// <summary>A glint that runs along the star bar to where its fill is going; the bar's ends and the glints share a parent.</summary>
public sealed class FillTrailEffect : Component
{
    /// <summary>Pixels a second.</summary>
    public const float Speed = 500;

    public required SceneObject pointLeft,
        pointRight;
    public required SceneObject[] trails;
    public required SceneObject softParticle;
    public Vector2 start,
        end;

    public void StartFilling(float startValue, float fillValue)
    {
        var (left, right) = (pointLeft.LocalPosition.XY, pointRight.LocalPosition.XY);
        end = Vector2.Lerp(left, right, Math.Clamp(fillValue, 0, 1));
        start = Vector2.Lerp(left, right, Math.Clamp(startValue, 0, 1));
        foreach (var trail in trails)
        {
            trail.LocalPosition = start.WithZ(0);
            trail.Active = true;
            trail
                .MoveLocalTo(end.WithZ(0), Vector2.Distance(start, end) / Speed)
                .With(Ease.Linear)
                .Then(() =>
                {
                    softParticle.LocalPosition = end.WithZ(0);
                    softParticle.Active = false;
                    softParticle.Active = true;
                });
        }
    }
}
