/*
 * Builds the menu's objects and hands them to MainMenuController, which fills the rows with tiles
 * when it starts. Build makes the grid, header, scroll hint and favourites panel first, because
 * the controller needs them when it is attached, and only then connects the Random and Favourites
 * buttons to it. AddList and AddHeader serve both the menu and the favourites panel. The
 * Gamemanager must be live beforehand, since its table sets the number of rows.
 */
namespace Lull.Game.Shell;

/// <summary>The menu: a header over a scrolling grid, two tiles to a row, and the favourites panel.</summary>
public static class MainMenuScene
{
    private const float HeaderHeight = 240;
    private static readonly Vector2 tilePitch = TileScene.Size + new Vector2(30, 26);

    /// <summary>Each look is a gradient; the header repeats its top, so that tiles melt away under it.</summary>
    private static readonly (Color Top, Color Bottom)[] looks =
    [
        (Color.Hex(0xfbf1ec), Color.Hex(0xe4dbf9)),
        (Color.Hex(0xeaf7f1), Color.Hex(0xd3e6f9)),
    ];

    public static void Build(Scene scene)
    {
        var canvas = scene.AddCanvas("Menu");
        var backdrop = canvas.AddStretched("Backdrop").Attach(new Image());
        // One column, because each cell is a whole row with two slots; the favourites list has two
        // columns and takes its tiles directly.
        var grid = AddList(canvas, "Toys", columns: 1);
        var toyCount = Live<Gamemanager>.Required.gameProperties.Length;
        // Rounds up so that an odd last toy still gets a row: 7 toys give (7 + 1) / 2 = 4. The 2
        // must agree with the controller's TilesInRow.
        SceneObject[] rows = [.. Enumerable.Range(0, (toyCount + 1) / 2).Select(_ => AddRow(grid.Content.Owner))];
        var header = AddHeader(canvas, "Lull", fontSize: 100, titleX: 60);
        var random = header.AddRoundButton("Random", Icon.Dice, null).At(148, -4);
        var favourites = header.AddRoundButton("Favourites", Icon.Star, null).At(292, -4);
        var hint = AddScrollHint(canvas);
        var panel = AddFavourites(canvas, backdrop, header.Get<Image>());

        var menu = canvas.Attach(
            new MainMenuController
            {
                slab_transform = rows,
                s_bar = grid,
                scroll_anim = hint,
                bg = backdrop,
                headerbg = header.Get<Image>(),
                bgSprites = [.. looks.Select(look => Backdrops.Gradient(look.Top, look.Bottom, glow: 0))],
                headerSprites = [.. looks.Select(look => HeaderBand(look.Top, look.Bottom))],
                fav_panel = panel,
                fav_scroll = panel.FindAll<ScrollView>().Single(),
                click = Live<Gamemanager>.Required.click,
            }
        );
        random.Get<Button>().Clicked += menu.Randomscene;
        favourites.Get<Button>().Clicked += menu.Enabel_FavPanel;
        // It lies above the settings panel, which it also closes.
        scene
            .AddCanvas("Menu Buttons", CanvasOrder.Shell + 1)
            .AddRoundButton("Settings", Icon.Settings, menu.Setting)
            .At(Zones.Settings);
    }

    private static ScrollView AddList(SceneObject screen, string name, int columns)
    {
        var view = screen.AddStretched(name).With(new Clipper());
        var content = view.AddRect("Content", Screen.Width, 0).Anchored(Anchor.Top, pivot: Anchor.Top);
        // The first padding, 240 - 15 = 225, lets the top row begin within the header's fading
        // edge, which runs from .88 × 240, about 211, to 240.
        content.With(
            new Grid
            {
                Columns = columns,
                Pitch = tilePitch,
                Padding = (HeaderHeight - 15, 160),
            }
        );
        return view.Attach(new ScrollView { Content = content.Rect });
    }

    private static SceneObject AddRow(SceneObject content)
    {
        // Left must be added before Right, as the controller fills Children[0] and then
        // Children[1]. Half a pitch to either side puts the two centres one pitch apart.
        var row = content.Add("Row");
        row.Add("Left").At(-tilePitch.X / 2, 0);
        row.Add("Right").At(tilePitch.X / 2, 0);
        return row;
    }

    private static SceneObject AddHeader(SceneObject screen, string title, float fontSize, float titleX)
    {
        var header = screen.AddRect("Header", Screen.Width, HeaderHeight).Anchored(Anchor.Top, 0, -HeaderHeight / 2);
        var label = header.With(new Image()).Catching().AddText(title, fontSize);
        label.Align = Align.Left;
        label.Owner.Anchored(Anchor.Left, titleX, -4);
        return header;
    }

    private static Sprite HeaderBand(Color top, Color bottom)
    {
        // The colour that a gradient over the whole screen reaches at the header's foot: on a
        // screen 1920 high, 240 / 1920 = 0.125 of the way from top to bottom. The band has this
        // colour by 88% of its height and then only fades out, so it blends into the backdrop. It
        // can be 8 wide because the colour changes only downwards.
        var foot = Color.Lerp(top, bottom, HeaderHeight / Screen.Height);
        return SvgArt
            .Draw(
                8,
                HeaderHeight,
                $"""
                <linearGradient id="band" x2="0" y2="1">
                  <stop stop-color="{top}"/><stop offset=".88" stop-color="{foot}"/><stop offset="1" stop-color="{foot}" stop-opacity="0"/>
                </linearGradient>
                <rect width="8" height="{HeaderHeight}" fill="url(#band)"/>
                """
            )
            .ToSprite();
    }

    private static Animator AddScrollHint(SceneObject canvas)
    {
        // Over the third row's pictures, where it hides no label.
        var hint = canvas.AddPill("Scroll Hint", 450, 104, Palette.Accent).At(0, -545);
        hint.AddText("Scroll for more", 38, color: Color.White).At(-28, 0);
        var arrow = hint.AddIcon(Icon.Next, 44, Color.White).At(160, 0).Turned(z: -90);
        // Starts transparent, so the hint stays unseen if its animator is never enabled.
        var group = hint.Attach(new FadeGroup { Opacity = 0 });

        var show = new Clip("Hint", seconds: 4.5f).Drive(t =>
        {
            // The product fades in, holds and fades out. Over 4.5 s the fade in lasts from 0.9 to
            // 1.26 s and the fade out takes the last 0.45 s; at t = 0.24 the opacity is 0.5 × 1 =
            // 0.5.
            group.Opacity = Num.InverseLerp(0.2f, 0.28f, t) * Num.InverseLerp(1, 0.9f, t);
            // Ten half-turns of the sine make five full bobs in the clip, 0.9 s each.
            arrow.At(160, 7 * MathF.Sin(t * 10 * MathF.PI));
        });
        // Left disabled for the controller's OnStart to decide. Inactive disables it again at the
        // end, when the opacity is back at 0.
        var animator = hint.Attach(new Animator(show) { Enabled = false });
        show.AtEnd(hint.Attach(new Scroller { anim = animator }).Inactive);
        return animator;
    }

    private static SceneObject AddFavourites(SceneObject canvas, Image menuBackdrop, Image menuHeader)
    {
        // Inactive from the start, so the favourites are listed only when Enabel_FavPanel shows
        // the panel.
        var panel = canvas.AddStretched("Favourites Panel").Catching().Inactive();
        panel.With(new Image()).With(new SameSprite(menuBackdrop));
        var list = AddList(panel, "Favourite Toys", columns: 2);
        var header = AddHeader(panel, "Favourites", fontSize: 72, titleX: 200).With(new SameSprite(menuHeader));

        var empty = panel.Add("Empty Hint").At(0, 60);
        empty.AddImage("Emblem", Theme.Emblem, new(400)).At(0, 190);
        empty.AddImage("Star", Theme.GoldStar, new(132)).At(150, 340).Turned(z: -14);
        empty.AddText("No favourites yet", 60).At(0, -90);
        empty.AddParagraph("Press and hold a toy in the menu to keep it here.", 640).At(0, -210);

        var controller = panel.Attach(new FavouritreGameController { viewport = list.Content.Owner, tutorial = empty });
        header.AddRoundButton("Back", Icon.Back, controller.Back).At(Zones.Home.X, -4);
        return panel;
    }

    /// <summary>Lets the favourites wear whichever look the menu was given.</summary>
    private sealed class SameSprite(Image model) : Component
    {
        /// <summary>
        /// Read at each showing and not while building, because the menu's images get their sprites
        /// only in the controller's OnCreated, after this panel is made.
        /// </summary>
        protected override void OnEnabled() => Owner.Get<Image>().Sprite = model.Sprite;
    }
}
