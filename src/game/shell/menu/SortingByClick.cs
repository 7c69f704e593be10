namespace Lull.Game.Shell;

/// <summary>How often the toy at one table position has been entered.</summary>
public sealed record ClickByGames(int index)
{
    public int NoOfClicks
    {
        get => Prefs.GetInt("NO_OF_CLICKS" + index);
        set => Prefs.SetInt("NO_OF_CLICKS" + index, value);
    }
}

/// <summary>Keeps the play counts of all the toys.</summary>
public sealed class SortingByClick(int toyCount) : Component
{
    public readonly ClickByGames[] _clickByGames = [.. Enumerable.Range(0, toyCount).Select(i => new ClickByGames(i))];
}
