namespace Lull.Game.Toys.Physics.TicTacToe;

public static class TicTacToeSounds
{
    /// <summary>A mark set down on the board: a light wooden tick.</summary>
    public static SoundClip Tick() =>
        new(
            "board tick",
            seconds: 0.18f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(880, by: 0.08f), gain: 0.8f, ring: 0.05f, hardness: 0.55f)
                    .Click(sound.Vary(2600, by: 0.1f), gain: 0.25f)
        )
        {
            Takes = 5,
        };

    /// <summary>Three in a row: a bright, rising chime.</summary>
    public static SoundClip Line() =>
        new(
            "line chime",
            seconds: 1.1f,
            sound =>
                sound
                    .Chime(sound.Pick(659.25f, 783.99f, 880), gain: 0.7f, ring: 0.8f)
                    .Chime(1318.51f, at: 0.09f, gain: 0.35f, ring: 0.6f)
                    .Reverb(0.22f, 0.9f)
        )
        {
            Takes = 3,
        };

    /// <summary>The player wins: a run of soft plucks up the pentatonic scale over a warm pad.</summary>
    public static SoundClip Win() =>
        new(
            "tic-tac-toe win",
            seconds: 1.6f,
            sound =>
            {
                float[] notes = [523.25f, 587.33f, 659.25f, 783.99f, 880, 1046.5f];
                for (var i = 0; i < notes.Length; i++)
                    sound.Pluck(notes[i], at: 0.08f * i, gain: 0.7f, ring: 0.9f);
                sound.Pad(261.63f, seconds: 1.3f, gain: 0.25f).Reverb(0.28f, 1.2f);
            }
        )
        {
            Takes = 2,
        };

    /// <summary>The bot wins: two soft plucks falling away, a shrug rather than a buzzer.</summary>
    public static SoundClip Lose() =>
        new(
            "tic-tac-toe lose",
            seconds: 1.2f,
            sound =>
                sound
                    .Pluck(392, gain: sound.Between(0.6f, 0.75f), ring: 0.8f, brightness: sound.Between(0.2f, 0.3f))
                    .Pluck(329.63f, at: sound.Between(0.18f, 0.24f), gain: 0.7f, ring: 0.9f, brightness: 0.2f)
                    .Reverb(0.25f, 1)
        )
        {
            Takes = 2,
        };
}
