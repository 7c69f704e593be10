namespace Lull.Game.Toys.Pop.SoapBubbles;

public static class SoapBubblesSounds
{
    /// <summary>
    /// A soap bubble bursting: a light, high plip that glides up, the faintest tick of the film, and the wisp of its
    /// spray, long enough to be heard among the others.
    /// </summary>
    public static SoundClip Plip() =>
        new(
            "soap bubble plip",
            seconds: 0.22f,
            sound =>
                sound
                    .Pop(
                        sound.Vary(1250, by: 0.2f),
                        glide: sound.Between(1.5f, 1.9f),
                        ring: 0.06f,
                        click: 0.2f,
                        gain: 0.7f
                    )
                    .Click(sound.Vary(4200, by: 0.1f), gain: 0.12f, ring: 0.004f)
                    .Noise(
                        Contour.Glide(sound.Vary(5200, by: 0.1f), 3000),
                        at: 0.004f,
                        seconds: 0.09f,
                        gain: 0.12f,
                        resonance: 1.2f,
                        level: Contour.Fall
                    )
        )
        {
            Takes = 8,
        };
}
