namespace Orvanta;

/// <summary>Hides a glint once nothing moves it any more.</summary>
public sealed class HideWhenStill : Component
{
    protected override void OnLateFrame()
    {
        if (!Owner.IsTweening)
            Owner.Active = false;
    }
}
