namespace Lull.Playtest.Scripting;

/// <summary>What is on the screen to be pressed or read, for someone who cannot see it.</summary>
internal static class Inventory
{
    /// <summary>A tab-separated line each: control, collider or label; the name; x; y; and a label's text.</summary>
    public static void Print(Player player, TextWriter output)
    {
        foreach (var (part, pixel) in OnScreen(player))
        {
            var place = $"{part.Owner.Name}\t{pixel.X:0}\t{pixel.Y:0}";
            output.WriteLine(
                part switch
                {
                    Label label => $"label\t{place}\t{label.Text.ReplaceLineEndings(" ")}",
                    Control => $"control\t{place}",
                    _ => $"collider\t{place}",
                }
            );
        }
    }

    /// <summary>The running controls, colliders and labels whose middles are on the screen.</summary>
    public static IEnumerable<(Component Part, Vector2 Pixel)> OnScreen(Player player) =>
        from part in Stage.FindAll<Component>()
        where part is { IsRunning: true } and (Control or Collider or Collider2D or Label { Text.Length: > 0 })
        where !IsFadedOut(part.Owner) && (Camera.Find is not null || part.Owner.FindAbove<Canvas>() is not null)
        let pixel = player.PixelOf(part.Owner)
        where Screen.Bounds.Contains(pixel)
        select (part, pixel);

    private static bool IsFadedOut(SceneObject? member) =>
        member is not null && (member.Find<FadeGroup>() is { Opacity: <= 0 } || IsFadedOut(member.Parent));
}
