namespace Lull.Game.App;

/// <summary>Every toy, in the order of the menu: the best first, the families mixed, about one in ten locked.</summary>
public static class ToyTable
{
    // csharpier-ignore
    public static readonly IReadOnlyList<MenuEntry> Entries =
    [
        Toys.Pop.PopIt.PopItScene.Entry,
        Orvanta.TileMatchScene.Entry,
        Toys.Gadget.Xylophone.XylophoneScene.Entry,
        Toys.Pop.Balloons.BalloonsScene.Entry,
        Toys.Pop.Fireworks.FireworksScene.Entry,
        Toys.Pop.BubbleWrap.BubbleWrapScene.Entry,
        Toys.Cut.SoapCutting.SoapCuttingScene.Entry,
        Velmora.Colouring.GameMaskScene.Entry,
        Toys.Physics.Bowling.BowlingScene.Entry,
        Toys.Make.MirrorCleaning.MirrorCleaningScene.Entry,
        Toys.Pop.LitPopIt.LitPopItScene.Entry,
        Toys.Pop.SoapBubbles.SoapBubblesScene.Entry,
        Toys.Physics.TiltMaze.TiltMazeScene.Entry,
        Toys.Physics.Pinball.PinballScene.Entry,
        Locked(Toys.Pop.FishFeeding.FishFeedingScene.Entry),
        Toys.Pop.PopItShapes.PopItShapesScene.Entry,
        Toys.Gadget.Battery.BatteryScene.Entry,
        Toys.Pop.StretchyPipe.StretchyPipeScene.Entry,
        Toys.Pop.FlowerPetals.FlowerPetalsScene.Entry,
        Toys.Physics.NewtonCradle.NewtonCradleScene.Entry,
        Toys.Pop.BubbleGun.BubbleGunScene.Entry,
        Toys.Pop.PopcornCob.PopcornCobScene.Entry,
        Toys.Pop.PassportStamp.PassportStampScene.Entry,
        Locked(Toys.Pop.ButtonBoard.ButtonBoardScene.Entry),
        Toys.Pop.BalloonPump.BalloonPumpScene.Entry,
        Toys.Pop.PeaPods.PeaPodsScene.Entry,
        Toys.Pop.TapVideos.TapVideosScene.Entry,
        Toys.Pop.FishFeeding.FishFeedingScene.Entry,
        Toys.Pop.BubbleGun.BubbleGunScene.Entry,
        Toys.Pop.LitPopIt.LitPopItScene.Entry,
        Toys.Pop.PopcornCob.PopcornCobScene.Entry,
        Toys.Pop.StretchyPipe.StretchyPipeScene.Entry,
        Toys.Pop.BalloonPump.BalloonPumpScene.Entry,
        Toys.Gadget.Xylophone.XylophoneScene.Entry,
        Toys.Gadget.Battery.BatteryScene.Entry,
        Toys.Physics.TiltMaze.TiltMazeScene.Entry,
        Toys.Cut.SoapCutting.SoapCuttingScene.Entry,
        Toys.Physics.Bowling.BowlingScene.Entry,
        Toys.Pop.Balloons.BalloonsScene.Entry,
        Toys.Pop.SoapBubbles.SoapBubblesScene.Entry,
        Toys.Pop.Fireworks.FireworksScene.Entry,
        Toys.Pop.FlowerPetals.FlowerPetalsScene.Entry,
        Toys.Physics.Pinball.PinballScene.Entry,
        Toys.Physics.NewtonCradle.NewtonCradleScene.Entry,
        Orvanta.TileMatchScene.Entry,
        Toys.Pop.WireCubeSlime.WireCubeSlimeScene.Entry,
        Toys.Pop.HammerAndNails.HammerAndNailsScene.Entry,
        Toys.Pop.FidgetCube.FidgetCubeScene.Entry,
        Toys.Pop.ClickyPen.ClickyPenScene.Entry,
    ];

    private static MenuEntry Locked(MenuEntry toy) => toy with { IsLocked = true };
}
