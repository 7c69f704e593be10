namespace Lull.Game.Toys.Pop.FidgetCube;

/// <summary>
/// Keeps the cube sitting on the table however it is turned: a turned cube stands on an edge or a corner, which lifts
/// its middle, so its shadow stays under it.
/// </summary>
public sealed class RestsOnFloor : Component
{
    /// <summary>The height of the table top.</summary>
    public required float floor;

    /// <summary>Half the cube's side, and the rounding of its edges.</summary>
    public required float half;

    public required float rounding;

    protected override void OnLateFrame()
    {
        // How far the cube reaches down: its flat part along the up axis as the cube sees it, then the rounding.
        var up = Vector3.Transform(Vector3.UnitY, Quaternion.Inverse(Owner.Rotation));
        var reach = (half - rounding) * (MathF.Abs(up.X) + MathF.Abs(up.Y) + MathF.Abs(up.Z)) + rounding;
        Owner.Position = Owner.Position with { Y = floor + reach };
    }
}
