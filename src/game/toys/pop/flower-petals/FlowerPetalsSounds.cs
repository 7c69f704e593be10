namespace Lull.Game.Toys.Pop.FlowerPetals;

public static class FlowerPetalsSounds
{
    /// <summary>A petal pulled from its flower: a soft, low pop as it lets go, with a faint tearing of fibres.</summary>
    public static SoundClip Pluck() =>
        new(
            "petal pluck",
            seconds: 0.2f,
            sound =>
                sound
                    .Pop(
                        sound.Vary(520, by: 0.15f),
                        glide: sound.Between(0.6f, 0.75f),
                        ring: 0.06f,
                        click: 0.15f,
                        gain: 0.8f
                    )
                    .Crackle(1900, seconds: 0.05f, gain: 0.18f, perSecond: 400)
        )
        {
            Takes = 6,
        };
}
