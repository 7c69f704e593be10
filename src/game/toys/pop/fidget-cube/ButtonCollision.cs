namespace Lull.Game.Toys.Pop.FidgetCube;

/// <summary>On the knob: it knocks when it leans over onto the cube.</summary>
public sealed class ButtonCollision : Component
{
    public required ButtonManagerScript buttonManager;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Collider.Owner.Name == ButtonManagerScript.CubeName)
            buttonManager.PlayOneShot(buttonManager.topClip);
    }
}
