using Lull.Game.Toys.Physics.GlassBottles;

namespace Lull.Game.Tests.Toys.Physics;

public sealed class GlassBottlesTests : GameTest
{
    private GlassBreakController Toy => Player.The<GlassBreakController>();

    private SwipeMetalBall Waiting() =>
        Toy.spanwn.Select(made => made.Find<SwipeMetalBall>()).Last(ball => ball is { isControllable: false })!;

    [Theory]
    [InlineData(39, false), InlineData(40, true)]
    public void ASwipeShorterThanFortyPixelsThrowsNothing(float length, bool throws)
    {
        Open("Wine");
        var ball = Waiting();
        Player.Down(new Vector2(540, 600));
        Player.MoveTo(new Vector2(540, 600 + length), 0.1f);
        Player.Up();
        Assert.Equal(throws, ball.isControllable);
    }

    [Theory]
    // A flick so quick that it would go far too fast, and one so slow it would hardly leave: both are held in range.
    [InlineData(400, 0.001f, 150, 1.68f), InlineData(50, 10, 10, 0.5f), InlineData(900, 0.5f, 10, 2.5f)]
    public void TheThrowsSpeedAndLiftStayInTheirRange(float length, float seconds, float forward, float lift)
    {
        Open("Wine");
        var ball = Waiting();
        ball.ThrowBall(new Vector2(0, length), seconds);
        Assert.Equal(forward, ball.rb.Velocity.Z, 2);
        Assert.Equal(lift, ball.rb.Velocity.Y, 2);
    }

    [Fact]
    public void EverySixthBreakShowsThePanelAndANewRowKeepsTheCount()
    {
        Open("Wine");
        foreach (var bottle in Toy.spanwn.Select(made => made.Find<SpawnedObject>()).OfType<SpawnedObject>().ToList())
            Toy.Broke(bottle);
        Assert.False(Toy.screen.Active);
        Player.Wait(0.55f);
        Assert.True(Toy.screen.Active);
        Player.Tap("New Row");
        Assert.False(Toy.screen.Active);
        Assert.Equal(6, Toy.count);
        Assert.Equal(7, Toy.spanwn.Count(made => !made.IsDestroyed));
    }
}
