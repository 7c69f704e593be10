namespace Lull.Playtest.Fuzzing;

/// <summary>Looks after each frame for the faults that throw nothing by themselves.</summary>
internal sealed class Inspector(Player player)
{
    private const int FramesPerDrawing = 20;

    private readonly DrawList list = new();

    public void Inspect()
    {
        for (var i = 0; i < Stage.Roots.Count; i++)
            Inspect(Stage.Roots[i]);
        // Nothing is shown, but a drawable that throws is reported with the next frame.
        if (Clock.FrameCount % FramesPerDrawing == 0)
            Compositor.Compose(list);
    }

    private void Inspect(SceneObject member)
    {
        if (!member.Active)
            return;
        var sum = Vector3.Sum(member.LocalPosition + member.LocalScale) + member.LocalRotation.LengthSquared();
        if (!float.IsFinite(sum))
            throw new PlayFailure(
                $"{member} is nowhere: position {member.LocalPosition}, rotation {member.LocalRotation}, scale {member.LocalScale}",
                player.Seed
            );
        for (var i = 0; i < member.Children.Count; i++)
            Inspect(member.Children[i]);
    }
}
