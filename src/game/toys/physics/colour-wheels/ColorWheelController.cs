namespace Lull.Game.Toys.Physics.ColourWheels;

/// <summary>The row of discs: which one is shown, its outline in the row, and the video behind the locked ones.</summary>
public sealed class ColorWheelController : Component
{
    public const string KeyPrefix = "COLOR_WHEEL";

    /// <summary>The row of buttons, which wear the outline of the disc shown and the lock marks.</summary>
    public required ItemRow _selectionBtn;

    /// <summary>The discs, in the row's order.</summary>
    public required Wheel[] _wheels;

    public Wheel? _currentWheel;

    /// <summary>The disc picked last, which a reward unlocks.</summary>
    public int selectIndex => locks.Selected;

    /// <summary>The locks of the discs and the video behind them.</summary>
    public required ItemPicker locks;

    /// <summary>The disc whose button wears the outline.</summary>
    public int outlined;

    protected override void OnCreated()
    {
        _selectionBtn.Picked += SelectWheel;
        _selectionBtn.Shown = () => outlined;
        locks.Chosen += _ => UnlockWheel();
    }

    protected override void OnStart()
    {
        SetWheel(0);
        SetOutLineWheelSelection(0);
        Toy.Start(ColourWheelsScene.Entry);
    }

    /// <summary>Bound to the row: an unlocked disc comes at once, and the one left behind is scrambled.</summary>
    public void SelectWheel(int index)
    {
        if (!locks.IsUnlocked(index))
        {
            locks.Pick(index);
            return;
        }
        locks.Show(index);
        _currentWheel?.ResetWheel();
        SetOutLineWheelSelection(index);
        SetWheel(index);
    }

    /// <summary>The reward of a locked pick: the new disc is shown, and the one left keeps its state.</summary>
    public void UnlockWheel()
    {
        SetWheel(selectIndex);
        SetOutLineWheelSelection(selectIndex);
    }

    /// <summary>Bound to the reset button.</summary>
    public void ResetWheel() => _currentWheel?.ResetWheel();

    public void SetWheel(int index)
    {
        for (var i = 0; i < _wheels.Length; i++)
            _wheels[i].Owner.Active = i == index;
        _currentWheel = _wheels[index];
        _currentWheel.resetButton.Active = !_currentWheel.isAllowed && _currentWheel.IsRunning;
    }

    public void SetOutLineWheelSelection(int index) => outlined = index;
}
