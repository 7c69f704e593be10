namespace Lull.Plays;

/// <summary>Whoever watches a play: the playtest tool, which times, records and photographs it.</summary>
public interface IAudience
{
    /// <summary>Steps the <see cref="GameLoop"/> by one frame.</summary>
    void Frame(float seconds);

    /// <summary>This moment is worth a picture.</summary>
    void Shot(string name);

    /// <summary>This square of the screen, now, is the toy's menu picture.</summary>
    void Tile(Rect square);

    /// <summary>The store as it stands now, as the text of its file, is worth keeping beside the pictures.</summary>
    void Store(string json) { }
}
