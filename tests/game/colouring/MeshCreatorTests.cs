/*
 * Drives MeshCreator2D with a simulated finger and reads its vertices and triangles as they grow.
 * OpenRibbon builds the scene and Jump moves the finger, while the tests themselves supply
 * currentPos, the point where the next segment goes. The finger must be down and currentPos set
 * before StartDrawing lays the first square around startPos; segments are then added as frames
 * pass, until EndDrawing.
 */
using Velmora.Colouring;

namespace Lull.Game.Tests.Colouring;

/// <summary>The ribbon that follows a finger, given where its segments go and the picture that it is drawn into.</summary>
public sealed class MeshCreatorTests : GameTest
{
    private MeshCreator2D OpenRibbon(out RenderTexture picture)
    {
        MeshCreator2D? creator = null;
        // A lambda cannot capture an out parameter, so the texture is also held in a local.
        var target = picture = new RenderTexture(256, 256);
        Open(scene =>
        {
            scene.AddFlatCamera();
            creator = scene
                .Add("Ribbon Maker")
                .Attach(
                    new MeshCreator2D
                    {
                        material = new() { Shading = Shading.Unlit },
                        rti = target,
                    }
                );
        });
        return creator!;
    }

    /// <summary>The finger jumps there in one frame, and this scene puts the next segment where it lands.</summary>
    private Vector3 Jump(MeshCreator2D creator, Vector2 pixel)
    {
        // Set before the finger moves, so that the frame which notices the move already finds the
        // new point.
        creator.currentPos = Camera.Main.ScreenToWorld(pixel, 10);
        Player.MoveTo(pixel, 1 / 60f);
        return creator.currentPos;
    }

    [Fact]
    public void ItStartsAsASquareAroundItsStartAndGrowsOnlyWhenTheFingerHasGoneFarEnough()
    {
        var creator = OpenRibbon(out var picture);
        var start = new Vector2(540, 960);
        Player.Down(start);
        creator.currentPos = Camera.Main.ScreenToWorld(start, 10);
        creator.StartDrawing();
        // The first four corners make two triangles, 0-3-1 and 1-3-2, which share the edge from 1
        // to 3.
        Assert.Equal([0, 3, 1, 1, 3, 2], creator.triangles);
        var centre = creator.startPos;
        Assert.All(creator.vertices, corner => Assert.Equal(0.4f, Vector3.Abs(corner - centre).X, 4));
        Assert.Equal(0.8f, creator.vertices[3].X - creator.vertices[0].X, 4);

        // Less than 0.7 units from the last point adds nothing.
        var near = Camera.Main.WorldToScreen(centre + new Vector3(0.5f, 0, 0)).XY;
        Jump(creator, near);
        Player.Wait(0.1f);
        Assert.Equal(4, creator.vertices.Count);

        var far = Camera.Main.WorldToScreen(centre + new Vector3(1.5f, 0, 0)).XY;
        var at = Jump(creator, far);
        Player.Wait(0.2f);
        Assert.Equal(6, creator.vertices.Count);
        // A segment adds only two corners, 4 and 5, and joins them to the last pair, 2 and 3, with
        // the triangles 2-4-3 and 3-4-5; the earlier indices stay as they were.
        Assert.Equal([0, 3, 1, 1, 3, 2, 2, 4, 3, 3, 4, 5], creator.triangles);
        // Across the way it went, and swollen to 0.64 units from its middle.
        Assert.Equal(0.64f, Vector3.Distance(creator.vertices[4], at), 3);
        Assert.Equal(at.X, creator.vertices[5].X, 3);
        Assert.Equal(creator.vertices.Count, creator.mesh!.Positions.Length);
        Assert.Same(picture, creator.commandBuffer!.Get<Camera>().Target);
        Assert.True(creator.commandBuffer.Active, "the ribbon is drawn into its picture");
    }

    [Fact]
    public void EndingMidSwellLeavesTheCornersWhereTheyAre()
    {
        var creator = OpenRibbon(out _);
        var start = new Vector2(540, 960);
        Player.Down(start);
        creator.currentPos = Camera.Main.ScreenToWorld(start, 10);
        creator.StartDrawing();
        var far = Camera.Main.WorldToScreen(creator.startPos + new Vector3(0, 2, 0)).XY;
        Jump(creator, far);
        // The wait ends as soon as the new pair exists, so that EndDrawing falls while the pair is
        // still swelling.
        Player.WaitUntil(() => creator.vertices.Count == 6);
        creator.EndDrawing();
        // Copied, because comparing the live list with itself later would pass even if the corners
        // had moved.
        var left = creator.vertices.ToArray();
        Player.Wait(0.3f);
        Assert.Equal(left, creator.vertices);
        Assert.False(creator.isDrawing);
    }
}
