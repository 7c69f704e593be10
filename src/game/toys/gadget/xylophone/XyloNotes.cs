namespace Lull.Game.Toys.Gadget.Xylophone;

/// <summary>One bar: it sounds once as a finger arrives on it, and wears its pressed colour while one stays.</summary>
public sealed class XyloNotes : Component
{
    public required XyloPhoneManagerScript controller;

    /// <summary>Plays the bar's note; a bar without one only changes colour.</summary>
    public required AudioSource? source;

    public required SpriteRenderer spriteRenderer;
    public required Color pressColor;

    public bool isCollided;
    public bool hasPlayed;

    public void OnEnter()
    {
        spriteRenderer.Color = pressColor;
        if (source is null)
            return;
        source.PlayEffect();
        hasPlayed = true;
        controller.Strike();
    }

    public void OnExit() => Release();

    public void Release()
    {
        spriteRenderer.Color = Color.White;
        hasPlayed = false;
    }

    protected override void OnTriggerEnter(Collider2D other) => OnEnter();

    protected override void OnTriggerExit(Collider2D other) => Release();
}
