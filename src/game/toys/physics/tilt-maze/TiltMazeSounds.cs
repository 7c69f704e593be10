namespace Lull.Game.Toys.Physics.TiltMaze;

public static class TiltMazeSounds
{
    /// <summary>A steel ball rolling over a wooden floor: a low rumble through the board with a little grit.</summary>
    public static SoundClip Rolling() =>
        SoundClip.Loop("maze rolling", seconds: 2.5f, sound => sound.Roll(260), peak: -10);

    /// <summary>The ball knocks a wooden wall: a dry knock of the wood with the bright tick of the steel.</summary>
    public static SoundClip Knock() =>
        new(
            "maze knock",
            seconds: 0.25f,
            sound =>
                sound
                    .Strike(Substance.Wood, sound.Vary(620, by: 0.12f), hardness: 0.8f)
                    .Strike(Substance.Metal, sound.Vary(2300, by: 0.05f), ring: 0.05f, gain: 0.22f, hardness: 0.9f)
        )
        {
            Takes = 5,
        };
}
