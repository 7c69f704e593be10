namespace Lull.Game.Toys.Cut.SoapCutting;

/// <summary>A bar of soap scored into pieces.</summary>
public sealed class Soap : Component
{
    public readonly List<EachSoapPiece> _eachSoapPiece = [];

    /// <summary>The knife depth at which a stroke has gone through.</summary>
    public required float minPos;

    /// <summary>The knife depth at which the knife is back.</summary>
    public required float maxPos;

    /// <summary>The whole bar, which sweeps fallen pieces aside as it slides in; its pieces let them through till then.</summary>
    public required Collider col;

    public required SoapDestroyer destroyer;

    protected override void OnStart() => _eachSoapPiece.AddRange(Owner.FindAll<EachSoapPiece>());

    /// <summary>Once in place, the pieces stand firm, so that those cut from above land on those below.</summary>
    public void Settle()
    {
        col.Enabled = false;
        foreach (var piece in _eachSoapPiece)
            piece._col.IsTrigger = false;
    }
}
