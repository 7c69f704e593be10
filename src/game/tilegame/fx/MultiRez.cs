namespace Orvanta;

/// <summary>Sets a canvas to follow the screen's width or its height by how tall the screen is.</summary>
public sealed class MultiRez : Component
{
    public Canvas? canvasObj;
    public float aspect;

    protected override void OnCreated()
    {
        var ratio = MathF.Round(Screen.Size.X / Screen.Size.Y, 3, MidpointRounding.ToEven);
        aspect = (ratio - 0.439f) / 0.311f;
        canvasObj ??= Owner.Find<Canvas>();
        canvasObj?.Match = aspect;
    }
}
