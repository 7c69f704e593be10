namespace Lull.Game.Toys.Pop.FlowerPetals;

/// <summary>A petal held fast on its flower until it is pressed; then it comes loose and falls away.</summary>
public sealed class FlowerPetalClick : Component
{
    public Body2D? rb;

    /// <summary>Plucked.</summary>
    public bool isremove;

    protected override void OnEnabled()
    {
        rb = Owner.Find<Body2D>();
        rb?.Kind = BodyKind2D.Static;
    }

    protected override void OnPress()
    {
        if (Toy.IsAdPanelOpen || isremove)
            return;
        isremove = true;
        rb?.Kind = BodyKind2D.Dynamic;
        // It drifts a little outwards and turns as it goes, as a real petal does.
        rb?.AddVelocity(Owner.Up.XY * 0.8f);
        rb?.AngularVelocity = Rng.Range(-90f, 90f);
        FlowerPetalHandler.instance?.checkFlowerBuds();
        SoundsManager.SMInstance?.PlaySound(0);
        Toy.Vibrate();
    }

    protected override void OnFrame()
    {
        // A loose petal that has fallen out of sight has nothing more to do.
        var camera = Camera.Main;
        if (isremove && Owner.Position.Y < camera.Owner.Position.Y - camera.HalfHeight - 2)
            Owner.Destroy();
    }
}
