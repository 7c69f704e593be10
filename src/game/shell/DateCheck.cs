namespace Lull.Game.Shell;

/// <summary>Tells whether the player is back on a later day than their first.</summary>
public sealed class DateCheck : Component
{
    public bool isRetainedUser;

    public static DateCheck? instance => Live<DateCheck>.Instance;

    protected override void OnCreated() => Live<DateCheck>.PublishOrDestroy(this);
}
