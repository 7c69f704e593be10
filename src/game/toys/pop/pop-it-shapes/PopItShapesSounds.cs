namespace Lull.Game.Toys.Pop.PopItShapes;

public static class PopItShapesSounds
{
    /// <summary>Four silicone pops, from a deep thock to a bright tick, so that a sweep over a figure never repeats itself.</summary>
    public static SoundClip[] Pops() =>
        [
            Pop("deep", hertz: 330, glide: 0.6f, click: 0.3f),
            Pop("round", hertz: 420, glide: 0.66f, click: 0.35f),
            Pop("bright", hertz: 540, glide: 0.7f, click: 0.45f),
            Pop("tick", hertz: 660, glide: 0.58f, click: 0.55f),
        ];

    private static SoundClip Pop(string name, float hertz, float glide, float click) =>
        new(
            $"pop-it shape {name} pop",
            seconds: 0.22f,
            sound =>
                sound
                    .Pop(sound.Vary(hertz, by: 0.1f), glide: glide, ring: sound.Vary(0.09f, by: 0.2f), click: click)
                    .Strike(Substance.Rubber, sound.Vary(hertz * 0.45f), at: 0.005f, gain: 0.4f)
        )
        {
            Takes = 4,
        };
}
