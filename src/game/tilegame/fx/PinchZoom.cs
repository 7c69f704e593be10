namespace Orvanta;

/// <summary>A place for two-finger zoom on an object; it does nothing.</summary>
public sealed class PinchZoom : Component;
