namespace Lull.Game.Services;

/// <summary>Starts one of the two ad timers for the run, once the remote configuration has had time to choose.</summary>
public sealed class ForAdCallerScript : Component
{
    private const float ChoiceDelaySeconds = 6.2f;

    public required SceneObject AdcallForHome;
    public required SceneObject DefaultAdCaller;

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        After(ChoiceDelaySeconds, Arm);
    }

    private void Arm() => (RemoteConfigManager.isABTesting_ForHome ? AdcallForHome : DefaultAdCaller).Active = true;
}
