namespace Lull.Engine.Rendering;

/// <summary>Walks the world and puts everything that shows into a <see cref="DrawList"/>, in the right order.</summary>
public static class Compositor
{
    public static void Compose(DrawList list)
    {
        list.Clear();
        foreach (var camera in Camera.Running)
        {
            list.BeginPass(camera);
            foreach (
                var drawable in Stage
                    .FindAll<Drawable>()
                    .Where(d => d.IsRunning)
                    .OrderBy(d => !d.IsSolid)
                    .ThenBy(d => d.Order)
            )
                drawable.Draw(list);
        }
        list.BeginPass(null);
    }
}
