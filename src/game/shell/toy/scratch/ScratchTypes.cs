namespace Velmora;

public enum ScratchMode
{
    /// <summary>The brush rubs the surface away.</summary>
    Erase = 0,

    /// <summary>The brush brings the surface back, so the scratched share falls.</summary>
    Restore = 1,
}

/// <summary>How much smaller than its picture a surface's mask is kept: the divisor of its size.</summary>
public enum Quality
{
    Low = 4,
    Medium = 2,
    High = 1,
}

public enum ScratchCardRenderType
{
    MeshRenderer = 0,
    SpriteRenderer = 1,
    CanvasRenderer = 2,
}

/// <summary>A round brush: its size in pixels of the surface picture, and how softly its rim fades.</summary>
public sealed record ScratchBrush(Vector2 Size, float Softness = 0.5f)
{
    public ScratchBrush(float diameter, float softness = 0.5f)
        : this(new Vector2(diameter), softness) { }
}

/// <summary>What a surface asks of a cleaning toy that drives it through a tool: whether the current surface is finished.</summary>
public interface ICleaningManager
{
    bool isDone { get; }
}

/// <summary>What a surface asks of the colouring game about the level on show.</summary>
public interface IColourPageChecks
{
    /// <summary>The level paints by growing strokes.</summary>
    bool ispaint { get; }

    /// <summary>The level is a mega picture, which stamps plainly whatever <see cref="ispaint"/> says.</summary>
    bool isMegaLevel { get; }
}
