/*
 * Draws a translucent dot on the list for each latched finger that InputFeed reports, skipping
 * empty slots. Positions are used as they come under an identity matrix, so the pass open at the
 * call must be one measured in screen pixels.
 */
namespace Lull.Engine.Rendering;

/// <summary>Shows where the right button has left extra fingers.</summary>
internal static class LatchedDots
{
    /// <summary>
    /// Built on the first latched finger and then reused, so frames without one never create the
    /// drawing.
    /// </summary>
    private static Sprite? dot;

    public static void Draw(DrawList list)
    {
        foreach (var finger in InputFeed.LatchedFingers)
        {
            if (finger is not { } position)
                continue;
            dot ??= SvgArt
                .Draw(
                    100,
                    100,
                    $"""
                    <circle cx="50" cy="50" r="44" fill="#3b3554" opacity=".25"/>
                    <circle cx="50" cy="50" r="38" fill="#fff" fill-opacity=".4" stroke="#fff" stroke-width="6"/>
                    <circle cx="50" cy="50" r="13" fill="#fff"/>
                    """
                )
                .ToSprite();
            list.Quad(new(dot), Matrix4x4.Identity, Rect.Around(position, dot.Size), Rect.Unit, Color.White);
        }
    }
}
