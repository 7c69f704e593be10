namespace Lull.Game.Toys.Physics.DropsIntoWater;

public static class DropsIntoWaterSounds
{
    /// <summary>
    /// Something falls into the water: the deep plop of the hole it punches, a rush of spray that falls back, and a
    /// bubble or two coming up after it. Each take breaks the surface its own way.
    /// </summary>
    public static SoundClip Splash() =>
        new(
            "splash",
            seconds: 0.7f,
            sound =>
                sound
                    .Pop(
                        sound.Between(230, 330),
                        glide: sound.Between(1.6f, 2.3f),
                        ring: sound.Between(0.08f, 0.13f),
                        click: 0.1f
                    )
                    .Water(
                        sound.Between(900, 1300),
                        at: 0.008f,
                        seconds: sound.Between(0.4f, 0.55f),
                        gain: 0.55f,
                        perSecond: 140
                    )
                    .Bubble(sound.Between(500, 800), at: sound.Between(0.12f, 0.2f), gain: 0.35f)
                    .Bubble(sound.Between(800, 1200), at: sound.Between(0.25f, 0.35f), gain: 0.2f)
        )
        {
            Takes = 6,
            Peak = -5,
        };
}
