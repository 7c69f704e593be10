/*
 * Checks that CurlImages cuts the faces of a folding page only while its Clips is set. OpenSpread
 * puts the spread made by Bare into a scene and calls SetUp with the shared PageCurl, which the
 * test also uses to compute each fold. Folding places the faces under mask objects, and IsClipped
 * reads the outcome from an image's parent.
 */
using Look = Lull.Game.Common.Look;

namespace Lull.Game.Tests.Kit;

public sealed class CurlImagesTests : GameTest
{
    private static readonly PageCurl curl = new(new(10, 8));

    private CurlImages OpenSpread()
    {
        CurlImages? images = null;
        Open(scene =>
        {
            images = Bare(scene.Add("Panel"), Look.Theme.Disc, Look.Theme.Disc);
        });
        Player.Frames(1);
        images!.SetUp(curl);
        return images;
    }

    /// <summary>A spread's pictures and masks on a panel, each alone on its own object, with nothing else.</summary>
    public static CurlImages Bare(SceneObject panel, Sprite maskShape, Sprite? picture = null)
    {
        SpriteMask Mask(string name) => panel.Add(name).Attach(new SpriteMask(maskShape) { ClipsChildren = true });
        SpriteRenderer Image(string name) => panel.Add(name).Attach(new SpriteRenderer(picture));
        return new CurlImages
        {
            BookPanel = panel,
            ClippingPlane = Mask("Fold Mask"),
            NextPageClip = Mask("Beneath Mask"),
            Shadow = Image("Shadow"),
            ShadowLTR = Image("Shadow Left"),
            Left = Image("Left"),
            LeftNext = Image("Left Next"),
            Right = Image("Right"),
            RightNext = Image("Right Next"),
        };
    }

    /// <summary>
    /// Having a mask as parent is not enough: it must also be running and clipping its children.
    /// </summary>
    private static bool IsClipped(SpriteRenderer image) =>
        image.Owner.Parent!.Find<SpriteMask>() is { IsRunning: true, ClipsChildren: true };

    [Fact]
    public void AFoldLaidAfterTheClippingIsLetGoCutsNothingUntilItIsTakenUpAgain()
    {
        var images = OpenSpread();
        var fold = curl.FromLeft(new(1, -1));
        images.FoldFromLeft(fold);
        Assert.True(IsClipped(images.Left) && IsClipped(images.LeftNext), "a fold cuts both faces");

        images.Clips = false;
        images.FoldFromLeft(curl.FromLeft(new(3, -2)));
        // The face still sits under the fold mask after Clips is turned off, so it is the mask's
        // state that stops the cutting, not a change of parent.
        Assert.Equal(images.ClippingPlane.Owner, images.Left.Owner.Parent);
        Assert.False(IsClipped(images.Left) || IsClipped(images.LeftNext), "let go, the masks cut nothing");

        images.Clips = true;
        // Folding from the other side shows that clipping returns for the right-hand faces too,
        // not just for those let go.
        images.FoldFromRight(curl.FromRight(new(-1, -1)));
        Assert.True(IsClipped(images.Right) && IsClipped(images.RightNext), "taken up, they cut again");
    }
}
