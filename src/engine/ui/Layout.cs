namespace Lull.Engine.UI;

/// <summary>Short ways to lay out an interface. A new rectangle is centred in its parent, and <c>At</c> moves it from there.</summary>
public static class Layout
{
    extension(Scene scene)
    {
        /// <summary>Adds a screen-sized canvas over everything that the cameras draw.</summary>
        public SceneObject AddCanvas(string name = "Canvas", int order = 0) =>
            scene.AddCanvas(name, new Canvas { Order = order });

        /// <summary>Adds a screen-sized canvas, such as one that stands before a camera among the world's drawables.</summary>
        public SceneObject AddCanvas(string name, Canvas canvas)
        {
            var root = scene.Add(name).With(new UiRect(Screen.Size)).With(canvas);
            canvas.Fit();
            return root;
        }
    }

    extension(SceneObject self)
    {
        public UiRect Rect => self.Get<UiRect>();

        public SceneObject AddRect(string name, float width, float height) => self.AddRect(name, new(width, height));

        public SceneObject AddRect(string name, Vector2 size) => self.Add(name).With(new UiRect(size));

        /// <summary>Adds a child that fills this rectangle, less a margin on each side.</summary>
        public SceneObject AddStretched(string name, float margin = 0)
        {
            var child = self.AddRect(name, Vector2.Zero);
            child.Rect.Reshape(Maths.Rect.Unit, Anchor.Centre, new(-2 * margin));
            return child;
        }

        /// <summary>Adds a child that shows a sprite, at its drawn size unless given another.</summary>
        public SceneObject AddImage(string name, Sprite sprite, Vector2? size = null, Color? color = null) =>
            self.AddRect(name, size ?? sprite.Size).With(new Image(sprite) { Color = color ?? Color.White });

        /// <summary>Ties the rectangle to a point of its parent and places its pivot (its centre by default) from there.</summary>
        public SceneObject Anchored(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            var rect = self.Find<UiRect>() ?? self.Attach(new UiRect(Vector2.Zero));
            rect.Reshape(Maths.Rect.Around(anchor, Vector2.Zero), pivot ?? rect.Pivot, rect.Area.Size);
            rect.AnchoredPosition = new(x, y);
            return self;
        }

        /// <summary>Makes the rectangle stop presses, as a panel or a dimmer should.</summary>
        public SceneObject Catching()
        {
            self.Rect.CatchesPresses = true;
            return self;
        }
    }
}
