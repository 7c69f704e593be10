namespace Lull.Game.Toys.Pop.SoapBubbles;

/// <summary>One soap bubble: it rises to its end, bursts when touched, and is let go once it has risen out of sight.</summary>
public sealed class BubbleClick : Component
{
    public const float RiseSeconds = 10;
    public const float ResetSeconds = 2;

    /// <summary>The renderer that draws the bubble, among the object's children.</summary>
    public SpriteRenderer? sr;

    /// <summary>The ring of droplets left where the bubble was; each copy removes itself when it is done.</summary>
    public required Template blastSprite;

    /// <summary>The bubble's reach from its middle, in world units, which decides when it is out of sight.</summary>
    public required float radius;

    public Vector2 orignanlPos;
    public SceneObject? endPos;

    protected override void OnEnabled()
    {
        sr = Owner.FindAll<SpriteRenderer>().FirstOrDefault();
        orignanlPos = Owner.Position.XY;
    }

    protected override void OnFrame()
    {
        // Bubbles rise without end; those that have left the top of the view would otherwise pile up.
        var camera = Camera.Main;
        if (Owner.Position.Y - radius > camera.Owner.Position.Y + camera.HalfHeight)
            Owner.Destroy();
    }

    public void Move(SceneObject t)
    {
        endPos = t;
        Owner.MoveYTo(t.Position.Y, RiseSeconds);
    }

    public void EnterBubble()
    {
        if (Toy.IsAdPanelOpen)
            return;
        sr?.Enabled = false;
        blastSprite.Spawn(position: Owner.Position);
        SoundsManager.SMInstance?.PlaySound(0);
        SpawnManager.instance?.Counter();
        Toy.Vibrate();
        Owner.Destroy();
    }

    public void DestroyBubble()
    {
        sr?.Enabled = false;
        SoundsManager.SMInstance?.PlaySound(0);
        SoundsManager.SMInstance?.PlayVibrations(0);
        After(ResetSeconds, Resetbubble);
    }

    public void Resetbubble()
    {
        Owner.Position = orignanlPos.WithZ(0);
        sr?.Enabled = true;
    }
}
