namespace Lull.Game.Toys.Physics.TiltMaze;

/// <summary>
/// Draws a maze: a wooden tray, the same for all but the colour of its floor, and over it the walls with their sides and
/// shadows, the start and the goal. The tray is soft and is kept at half the detail.
/// </summary>
public static class MazeArt
{
    /// <summary>How high a wall stands out of the floor, drawn as its side below it.</summary>
    private const float Depth = 10;

    private static readonly AssetFolder art = Art.Here();

    public static Sprite Ball => art.Sprite("ball");

    public static Sprite Tray(Color floor) =>
        art.Svg("tray").Recoloured((0xfbeacb, floor.Lighter(0.35f)), (0xecd1a6, floor)).ToSprite(detail: 0.5f);

    public static Sprite Walls(MazeLayout layout)
    {
        var walls = Corners(layout);
        var shadows = string.Concat(walls.Select(wall => Rectangle(wall.Corner, wall.Size, Depth)));
        return art.Svg("walls")
            .Filled("marks", Marks(layout))
            .Filled("shadows", shadows)
            .Filled("sides", shadows)
            .Filled("walls", string.Concat(walls.Select(wall => Rectangle(wall.Corner, wall.Size, 0))))
            .Filled("gleams", string.Concat(walls.Select(Gleam)))
            .ToSprite();
    }

    /// <summary>A small plan of the maze, for its button.</summary>
    public static Sprite Plan(MazeLayout layout, Color floor)
    {
        var goal = Flip(layout.Centre(layout.Goal));
        return art.Svg("plan")
            .Recoloured((0xecd1a6, floor))
            .Filled(
                "walls",
                $"""<g fill="#a8703f">{string.Concat(Corners(layout).Select(wall => Rectangle(wall.Corner, wall.Size, 0)))}</g>"""
            )
            .Filled("goal", SvgArt.Markup($"""<circle cx="{goal.X}" cy="{goal.Y}" r="44" fill="#3f2f5e"/>"""))
            .ToSprite(detail: 0.16f);
    }

    private static (Vector2 Corner, Vector2 Size)[] Corners(MazeLayout layout) =>
        [.. layout.Walls().Select(wall => (Flip(wall.Centre) - wall.Size / 2, wall.Size))];

    /// <summary>A picture's y runs down.</summary>
    private static Vector2 Flip(Vector2 point) => new(point.X, -point.Y);

    private static string Rectangle(Vector2 corner, Vector2 size, float drop) =>
        SvgArt.Markup($"""<rect x="{corner.X}" y="{corner.Y + drop}" width="{size.X}" height="{size.Y}" rx="9"/>""");

    private static string Gleam((Vector2 Corner, Vector2 Size) wall) =>
        SvgArt.Markup($"""<path d="M{wall.Corner.X + 8} {wall.Corner.Y + 5}H{wall.Corner.X + wall.Size.X - 8}"/>""");

    /// <summary>A dimple where the ball starts, and a hole ringed with gold at the goal.</summary>
    private static string Marks(MazeLayout layout)
    {
        var (start, goal) = (Flip(layout.Centre(layout.Start)), Flip(layout.Centre(layout.Goal)));
        return SvgArt.Markup(
            $"""
            <circle cx="{start.X}" cy="{start.Y}" r="30" fill="none" stroke="#2a1f4a" stroke-opacity=".16" stroke-width="6"/>
            <circle cx="{goal.X}" cy="{goal.Y}" r="46" fill="#ffd45e"/>
            <circle cx="{goal.X}" cy="{goal.Y}" r="46" fill="none" stroke="#e0a93a" stroke-width="5"/>
            <circle cx="{goal.X}" cy="{goal.Y}" r="36" fill="url(#hole)"/>
            <path d="M{goal.X - 26} {goal.Y - 20}A34 34 0 0 1 {goal.X + 10} {goal.Y
                - 33}" fill="none" stroke="#fff6d0" stroke-width="5" stroke-linecap="round"/>
            """
        );
    }
}
