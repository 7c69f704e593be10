using Orvanta;
using LevelData = Orvanta.LevelData;

namespace Lull.Game.Tests.TileGame;

/// <summary>Small level sets drawn in letters, for the tests: each letter a kind (A is the first), each line a row.</summary>
public static class TileBoards
{
    /// <summary>One fixed level whose layers are given top row first; each upper layer sits half a tile up and right.</summary>
    public static LevelData Fixed(params string[][] layers)
    {
        var level = new LevelData
        {
            grid = new()
            {
                size = 6,
                tileSize = new(1.3f, 1.5f),
                offsets = [.. layers.Select((_, i) => new Float2(0.65f * i, 0.72f * i))],
            },
            layers = [.. layers.Select(Layer)],
        };
        return level;
    }

    private static LevelLayer Layer(string[] rows)
    {
        var layer = new LevelLayer();
        for (var r = 0; r < rows.Length; r++)
        for (var x = 0; x < rows[r].Length; x++)
            if (rows[r][x] is >= 'A' and <= 'T' and var letter)
                layer.values.Add(
                    new()
                    {
                        type = (TileType)(letter - 'A'),
                        baseType = EditorTileType.Type,
                        position = new(x, rows.Length - 1 - r),
                    }
                );
        return layer;
    }

    public static string Set(params LevelData[] levels) => LevelJson.Write(new SaveData { levelDatas = [.. levels] });
}
