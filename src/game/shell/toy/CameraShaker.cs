namespace Lull.Game.Shell;

/// <summary>Gives its own object a wobble that dies away.</summary>
public sealed class CameraShaker : Component
{
    public void Jelly_shake() => Owner.ShakePosition(seconds: 0.75f, strength: 0.75f, vibrations: 30);
}
