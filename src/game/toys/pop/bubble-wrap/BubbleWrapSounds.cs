namespace Lull.Game.Toys.Pop.BubbleWrap;

public static class BubbleWrapSounds
{
    /// <summary>A blister of film bursting under a thumb: a sharp snap with a short bright tail and a papery crinkle.</summary>
    public static SoundClip Snap() =>
        new(
            "bubble wrap snap",
            seconds: 0.16f,
            sound =>
                sound
                    .Pop(sound.Vary(1350, by: 0.2f), glide: 0.55f, ring: sound.Vary(0.035f, by: 0.3f), click: 0.9f)
                    .Click(sound.Vary(3200, by: 0.15f), gain: 0.55f, ring: 0.006f)
                    .Crackle(2600, at: 0.004f, seconds: 0.05f, gain: 0.25f, perSecond: 500)
        )
        {
            Takes = 8,
        };
}
