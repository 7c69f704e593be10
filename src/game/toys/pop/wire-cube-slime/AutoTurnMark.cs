namespace Lull.Game.Toys.Pop.WireCubeSlime;

/// <summary>The auto-turn button's icon: in the accent colour while the stored switch is on.</summary>
public sealed class AutoTurnMark : Component
{
    public required Image icon;

    protected override void OnLateFrame() =>
        icon.Color = SlimeWireController.IsAutoTurning ? Palette.Accent : Palette.SoftInk;
}
