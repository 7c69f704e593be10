namespace Lull.Game.Toys.Pop.TapVideos;

/// <summary>Marks a picture surface that shows one of the moving pictures.</summary>
public sealed class RawImageCustom : Component;
