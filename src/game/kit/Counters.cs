namespace Lull.Game.Kit;

/// <summary>The counter pill at the top of a toy.</summary>
public static class Counters
{
    public static Label AddCounter(this SceneObject canvas, string text = "0", float width = 260)
    {
        var label = canvas.AddPill("Counter", width).At(Zones.Counter).AddText(text, 50, width - 60);
        label.Owner.With(new BobsOnChange());
        return label;
    }

    /// <summary>A counter that reads "8 / 30": the count, then the total.</summary>
    public static Label[] AddCounterOutOf(this SceneObject canvas)
    {
        var pill = canvas.AddPill("Counter", 270).At(Zones.Counter);
        pill.AddText("/", 48);
        var (count, total) = (pill.AddText("0", 48).At(-24, 0), pill.AddText("0", 48).At(24, 0));
        (count.Align, total.Align) = (Align.Right, Align.Left);
        count.Owner.With(new BobsOnChange());
        return [count, total];
    }

    /// <summary>A count with a "0" in front while it is 9 or less.</summary>
    public static string TwoDigits(int count) => count <= 9 ? $"0{count}" : $"{count}";

    private sealed class BobsOnChange : Component
    {
        private string? shown;

        protected override void OnLateFrame()
        {
            var text = Owner.Get<Label>().Text;
            if (shown is not null && shown != text)
                Owner.Scaled(1.18f).ScaleTo(1, 0.18f);
            shown = text;
        }
    }
}
