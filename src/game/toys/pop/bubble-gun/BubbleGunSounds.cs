namespace Lull.Game.Toys.Pop.BubbleGun;

public static class BubbleGunSounds
{
    /// <summary>A little fan whirring behind a soapy wand: a soft hum and a stream of tiny bubbles.</summary>
    public static SoundClip Burble() =>
        SoundClip.Loop(
            "bubble gun burble",
            seconds: 4,
            sound => sound.Hum(260, gain: 0.25f, brightness: 0.35f, noise: 0.5f).Water(1500, gain: 0.6f, perSecond: 60),
            peak: -9
        );
}
