namespace Lull.Game.Kit;

/// <summary>The row of buttons under a toy that picks among its items. They are named "Item 0", "Item 1" and so on.</summary>
public sealed class ItemRow : Component
{
    private const float LargestButton = 164;
    private const float Gap = 24;
    private const float RowWidth = 1000;

    private readonly List<(SceneObject Ring, SceneObject Lock)> items = [];
    private readonly SoundClip click = CommonSounds.Click();

    public event Action<int>? Picked;

    /// <summary>Tells which item is in use; that one wears the ring.</summary>
    public Func<int>? Shown { get; set; }

    /// <summary>Turn this off for a toy that answers a pick with a sound of its own.</summary>
    public bool Clicks { get; set; } = true;

    public int Count => items.Count;

    /// <summary>The video mark of each item, for the <see cref="ItemPicker"/>.</summary>
    public IReadOnlyList<SceneObject> Marks => [.. items.Select(item => item.Lock)];

    /// <summary>Adds the row at its usual place. Each picture is fitted into its button.</summary>
    public static ItemRow AddTo(SceneObject canvas, IReadOnlyList<Sprite> pictures)
    {
        var row = canvas.Add("Items").At(Zones.ItemRow).With(new AudioSource()).Attach(new ItemRow());
        var side = MathF.Min(LargestButton, (RowWidth + Gap) / pictures.Count - Gap);
        foreach (var (index, picture) in pictures.Index())
            row.AddButton(index, picture, side).At((index - (pictures.Count - 1) / 2f) * (side + Gap), 0);
        return row;
    }

    public bool IsLockShown(int index) => items[index].Lock.Active;

    protected override void OnLateFrame()
    {
        var shown = Shown?.Invoke();
        for (var i = 0; i < Count; i++)
            items[i].Ring.Active = i == shown;
    }

    private SceneObject AddButton(int index, Sprite picture, float side)
    {
        var button = Owner.AddRect($"Item {index}", side, side).With(new Button(() => Pick(index)));
        button.AddStretched("Face", -20).With(new Image(Art.Here().Sprite("item-button")));
        button.AddStretched("Picture", 0.1f * side).With(new Image(picture) { KeepsAspect = true });
        var ring = button
            .AddStretched("Ring", -3)
            .With(new Image(Theme.Rounded(44, stroke: 7)) { Color = Palette.Accent });
        items.Add((ring.Inactive(), button.AddVideoMark().Anchored(Anchor.TopRight, -14, -14).Inactive()));
        return button;
    }

    private void Pick(int index)
    {
        if (Clicks)
            Owner.Get<AudioSource>().PlayEffect(click);
        Picked?.Invoke(index);
    }
}
