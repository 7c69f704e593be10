namespace Lull.Game.Toys.Make.MirrorCleaning;

/// <summary>Wakes one of the toy's two variants, as the remote switch chooses; the other stays asleep.</summary>
public sealed class ABTestingGame : Component
{
    public required SceneObject A;
    public required SceneObject B;

    protected override void OnStart() => (RemoteConfigManager.ABTestForMirrorGame ? B : A).Active = true;
}
