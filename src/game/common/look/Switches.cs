namespace Lull.Game.Common.Look;

/// <summary>The rows of a settings card: an icon, a word and an on-off switch, all of it one button.</summary>
public static class Switches
{
    public static SceneObject AddSwitch(this SceneObject card, string name, Icon icon, float width = 740)
    {
        var row = card.AddRect(name, width, 130).With(new Button { HeldScale = 0.98f });
        row.AddImage("Well", Theme.Disc, new(104), Palette.Mist)
            .Anchored(Anchor.Left, 52)
            .AddIcon(icon, 56, Palette.Accent);
        var word = row.AddText(name, 48);
        (word.Align, word.Weight) = (Align.Left, Weight.SemiBold);
        word.Owner.Anchored(Anchor.Left, 136);
        AddFace(row, "On", Palette.Accent, knobX: 36);
        AddFace(row, "Off", Color.Hex(0xcfc9e0), knobX: -36).Inactive();
        return row;
    }

    /// <summary>A switch's look while on and its look while off; its owner shows one of them.</summary>
    public static SceneObject[] SwitchFaces(this SceneObject row) => [row.FindChild("On")!, row.FindChild("Off")!];

    private static SceneObject AddFace(SceneObject row, string name, Color color, float knobX)
    {
        var track = row.AddPanel(name, 164, 92, color, radius: 46).Anchored(Anchor.Right, -82);
        var slide = new Clip("Slide", seconds: 0.14f).Move(new(-knobX, 0, 0), new(knobX, 0, 0), Ease.OutQuad);
        track.AddImage("Knob", Theme.RoundButton, new(102)).With(new Animator(slide) { InRealTime = true });
        return track;
    }
}
