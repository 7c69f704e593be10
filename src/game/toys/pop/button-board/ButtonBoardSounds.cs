namespace Lull.Game.Toys.Pop.ButtonBoard;

public static class ButtonBoardSounds
{
    /// <summary>A heavy rocker switch snapping over: two quick clicks and the knock of the panel.</summary>
    public static SoundClip Power() =>
        new(
            "power clunk",
            seconds: 0.3f,
            sound =>
                sound
                    .Click(sound.Vary(1500), gain: 0.7f, ring: 0.012f)
                    .Click(sound.Vary(2300), at: 0.028f, gain: 0.5f)
                    .Strike(Substance.Plastic, sound.Vary(190), at: 0.026f, gain: 0.6f, hardness: 0.4f)
                    .Thump(130, at: 0.026f, gain: 0.45f, ring: 0.12f)
        )
        {
            Takes = 2,
        };

    /// <summary>A big arcade button: a springy plastic click.</summary>
    public static SoundClip RedButton() =>
        new(
            "red button click",
            seconds: 0.25f,
            sound =>
                sound
                    .Click(sound.Vary(2600), gain: 0.8f)
                    .Strike(Substance.Plastic, sound.Vary(420), at: 0.004f, gain: 0.45f, hardness: 0.7f)
        )
        {
            Takes = 3,
        };

    /// <summary>Keys springing back up: a bright clack.</summary>
    public static SoundClip KeysUp() =>
        new(
            "keys clack",
            seconds: 0.22f,
            sound =>
                sound
                    .Click(sound.Vary(3000), gain: 0.7f, ring: 0.01f)
                    .Strike(Substance.Plastic, sound.Vary(620), at: 0.002f, gain: 0.4f, hardness: 0.8f)
        )
        {
            Takes = 4,
        };
}
