namespace Velmora.Colouring;

/// <summary>Stands ready on a level to draw its cards elsewhere: it only makes itself known, for nothing asks it yet.</summary>
public sealed class CardRendererHelper : Component
{
    public static CardRendererHelper? instance => Live<CardRendererHelper>.Instance;

    protected override void OnCreated() => Live<CardRendererHelper>.Publish(this);
}
