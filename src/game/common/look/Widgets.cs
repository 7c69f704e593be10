namespace Lull.Game.Common.Look;

/// <summary>The controls that look the same everywhere. Each is added centred in its parent; move it with <c>At</c>.</summary>
public static class Widgets
{
    public const float ButtonSize = 124;

    /// <summary>The room that the button and pill pictures keep around their faces for a shadow.</summary>
    private const float ButtonShadow = 24;

    private const float CardShadow = 28;

    extension(SceneObject parent)
    {
        public SceneObject AddRoundButton(string name, Icon icon, Action? onClick, float diameter = ButtonSize)
        {
            var button = parent.AddRoundButton(name, onClick, diameter);
            button.AddIcon(icon, diameter * 0.53f);
            return button;
        }

        /// <summary>A round white button with nothing on it yet.</summary>
        public SceneObject AddRoundButton(string name, Action? onClick, float diameter = ButtonSize)
        {
            var button = parent.AddRect(name, diameter, diameter).With(new Button(onClick));
            button.AddImage("Face", Theme.RoundButton, Theme.RoundButton.Size * diameter / ButtonSize);
            return button;
        }

        /// <summary>The button that a screen wants pressed: white words on the accent colour, or on another.</summary>
        public SceneObject AddPillButton(
            string name,
            string words,
            Action? onClick,
            float width = 560,
            Color? color = null
        )
        {
            var button = parent.AddPill(name, width, ButtonSize, color ?? Palette.Accent).With(new Button(onClick));
            button.AddText(words, 46, width - 70, Color.White);
            return button;
        }

        /// <summary>A lesser choice: ink words on a pale pill.</summary>
        public SceneObject AddQuietButton(string name, string words, Action? onClick, float width = 560)
        {
            var button = parent.AddPanel(name, width, 108, Palette.Mist, radius: 54).With(new Button(onClick));
            button.AddText(words, 40, width - 60).Weight = Weight.SemiBold;
            return button;
        }

        /// <summary>A pill with a shadow, white unless given a colour.</summary>
        public SceneObject AddPill(string name, float width, float height = 112, Color? color = null)
        {
            var pill = parent.AddRect(name, width, height);
            pill.AddStretched("Face", -ButtonShadow * height / ButtonSize).With(new Image(Theme.Pill(color)));
            return pill;
        }

        /// <summary>A white card with a soft shadow.</summary>
        public SceneObject AddCard(string name, float width, float height)
        {
            var card = parent.AddRect(name, width, height);
            card.AddStretched("Face", -CardShadow).With(new Image(Theme.Card));
            return card;
        }

        /// <summary>A flat rounded rectangle.</summary>
        public SceneObject AddPanel(string name, float width, float height, Color color, float radius = 32) =>
            parent.AddImage(name, Theme.Rounded(radius), new(width, height), color);

        /// <summary>Dims the screen and keeps every press from what lies beneath, the toy included.</summary>
        public SceneObject AddModal(string name) =>
            parent
                .AddStretched(name)
                .With(new Image { Color = Palette.Shadow.WithAlpha(0.5f) })
                .With(new InputShield())
                .Catching();

        public SceneObject AddIcon(Icon icon, float size = 64, Color? color = null) =>
            parent.AddImage("Icon", Theme.Of(icon), new(size), color ?? Palette.Ink);

        /// <summary>The mark of something that a video unlocks.</summary>
        public SceneObject AddVideoMark(string name = "Video Mark") => parent.AddImage(name, Theme.VideoMark);

        /// <summary>One bold line in ink, which shrinks if it is wider than <paramref name="width"/>.</summary>
        public Label AddText(string text, float size = 44, float width = 0, Color? color = null) =>
            parent.AddRect("Text", width, 0).Attach(new Label(text, size) { Color = color ?? Palette.Ink });

        /// <summary>Quiet running text, wrapped at <paramref name="width"/>.</summary>
        public Label AddParagraph(string text, float width, float size = 40)
        {
            var label = parent.AddText(text, size, width, Palette.SoftInk);
            (label.Wraps, label.Weight) = (true, Weight.SemiBold);
            return label;
        }
    }

    /// <summary>Places a label's object and returns the label.</summary>
    public static Label At(this Label label, float x, float y)
    {
        label.Owner.At(x, y);
        return label;
    }
}
