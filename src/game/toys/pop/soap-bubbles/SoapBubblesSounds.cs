namespace Lull.Game.Toys.Pop.SoapBubbles;

public static class SoapBubblesSounds
{
    /// <summary>A soap bubble bursting: a light, high plip that glides up, with the faintest tick of the film.</summary>
    public static SoundClip Plip() =>
        new(
            "soap bubble plip",
            seconds: 0.14f,
            sound =>
                sound
                    .Pop(
                        sound.Vary(1250, by: 0.2f),
                        glide: sound.Between(1.5f, 1.9f),
                        ring: 0.045f,
                        click: 0.2f,
                        gain: 0.7f
                    )
                    .Click(sound.Vary(4200, by: 0.1f), gain: 0.12f, ring: 0.004f)
        )
        {
            Takes = 8,
        };
}
