namespace Velmora.Colouring;

/// <summary>A marker that a scene object may carry for a path move of its own; it moves nothing.</summary>
public sealed class TweenRectPathMove : Component;
