namespace Lull.Game.Toys.Physics.FidgetSpinner;

/// <summary>The row of spinners: which one is on show, and the video behind the locked ones. Every visit starts with the first.</summary>
public sealed class SpinnerManager : Component
{
    public const string KeyPrefix = "Fidgets";

    /// <summary>The spinner last picked, which a reward unlocks.</summary>
    public int _index => btns.Selected;

    /// <summary>The spinner models, in the row's order.</summary>
    public required SceneObject[] Spinners;

    /// <summary>The row of buttons with their lock marks, and the video behind them.</summary>
    public required ItemPicker btns;

    public SceneObject? current_fidget;

    protected override void OnCreated() => btns.Chosen += _ => FidgetChange();

    protected override void OnStart()
    {
        changeSpinners(0);
        Toy.Start(FidgetSpinnerScene.Entry);
    }

    /// <summary>Bound to the buttons of the row: an unlocked spinner comes at once, a locked one after its video.</summary>
    public void changeSpinners(int index) => btns.Pick(index);

    /// <summary>Shows spinner <see cref="_index"/> alone.</summary>
    public void FidgetChange()
    {
        btns.Show(_index);
        current_fidget = Spinners[_index];
    }

    /// <summary>The reward of a locked pick.</summary>
    public void Rewarded() => btns.Rewarded();
}
