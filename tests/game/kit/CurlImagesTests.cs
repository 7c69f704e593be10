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
            var panel = scene.Add("Panel");
            SpriteMask Mask(string name) =>
                panel.Add(name).Attach(new SpriteMask(Look.Theme.Disc) { ClipsChildren = true });
            SpriteRenderer Image(string name) => panel.Add(name).Attach(new SpriteRenderer(Look.Theme.Disc));
            images = new CurlImages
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
        });
        Player.Frames(1);
        images!.SetUp(curl);
        return images;
    }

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
        Assert.Equal(images.ClippingPlane.Owner, images.Left.Owner.Parent);
        Assert.False(IsClipped(images.Left) || IsClipped(images.LeftNext), "let go, the masks cut nothing");

        images.Clips = true;
        images.FoldFromRight(curl.FromRight(new(-1, -1)));
        Assert.True(IsClipped(images.Right) && IsClipped(images.RightNext), "taken up, they cut again");
    }
}
