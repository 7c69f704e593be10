namespace Lull.Plays;

/// <summary>
/// What a control or a collider shows of itself, as a player would read it: a switch on or off, a lock or video mark,
/// the ring or mark of the chosen one, a light or glow, or a control that no longer answers presses.
/// </summary>
/// <param name="IsOn">Null for a control that is no switch.</param>
public readonly record struct ControlState(bool? IsOn, bool IsLocked, bool IsSelected, bool IsLit, bool IsDisabled)
{
    /// <summary>The states that it has, in words: "on", "off", "locked", "selected", "lit" and "disabled"; empty for none.</summary>
    public override string ToString() =>
        string.Join(
            ' ',
            new[]
            {
                IsOn switch
                {
                    true => "on",
                    false => "off",
                    null => null,
                },
                IsLocked ? "locked" : null,
                IsSelected ? "selected" : null,
                IsLit ? "lit" : null,
                IsDisabled ? "disabled" : null,
            }.OfType<string>()
        );
}
