/*
 * Builds the pop-it toy and the chain of animations that ends a finished board. PopController
 * counts pressed bubbles against the board's PopCount; after the last one it activates the filler
 * and triggers its Fill clip. The end of that clip activates the cover, whose slide asks the
 * controller for the next unlocked board, clears the pressed bubbles, hides the filler and finally
 * hides the cover. A board chosen from the row skips this chain and reaches the controller through
 * the picker's Chosen event.
 */
namespace Lull.Game.Toys.Pop.PopIt;

/// <summary>Pop-it's objects, tuning, wiring and animations.</summary>
public static class PopItScene
{
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("PopIt", "Pop It", art, Build)
    {
        GameName = GameName.PopIt,
        GameType = GameType.Puzzle,
        GameCategory = GameCategory.Score,
        InGameAd = false,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(halfHeight: 5);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xffe8e4), Color.Hex(0xe2d9fb)));
        // Press fetches a ripple by this same tag and moves it to the pressed bubble.
        scene.Add("Pool").With(new ObjectsPooling(new pool(Glints.Ripple(PopController.EffectTag), 8)));

        var canvas = scene.AddCanvas();
        var filler = AddFiller(canvas);
        var cover = canvas.AddImage("Cover", art.Sprite("cover", detail: 0.4f)).Inactive();
        var items = ItemRow.AddTo(
            canvas,
            [.. Boards.All.Select(board => PopBoardArt.Body(board).ToSprite(detail: 0.14f))]
        );

        var toy = scene.Add("Pop It");
        // The picker and the controller share this array and the row follows the same order, so
        // index 2 is the third entry of Boards.All in all three.
        SceneObject[] popIts = [.. Boards.All.Select(board => AddBoard(scene, board))];
        var boards = toy.Attach(
            new ItemPicker("PopIts", items)
            {
                ReportsRequests = true,
                StoredKey = PopController.BoardKey,
                IgnoresRepeat = true,
                Items = popIts,
            }
        );
        var controller = toy.Attach(
            new PopController
            {
                _camShake = toy.Attach(
                    new CamerShake
                    {
                        mainCamera = camera,
                        shakeMagnetude = 0.006f,
                        shakeTime = 0.07f,
                    }
                ),
                popIts = popIts,
                showCount = canvas.AddCounterOutOf(),
                filler = filler,
                boards = boards,
                popfx = PopItSounds.Pop(),
                successfx = CommonSounds.Success(),
                audiosource = toy.Attach(new AudioSource()),
            }
        );
        boards.Chosen += controller.Choose;
        AnimateFinish(controller, filler, cover);
    }

    private static SceneObject AddBoard(Scene scene, PopBoard board)
    {
        var body = scene
            .Add(board.Name)
            .At(scene.Pixels(0, 75))
            .With(new SpriteRenderer(PopBoardArt.Body(board).ToSprite()));
        foreach (var (centre, color) in board.Bubbles)
        {
            var bubble = body.Add("Bubble").Tagged(PopController.BubbleTag).At(scene.Pixels(centre.X, -centre.Y));
            var dimple = bubble.Add("Dimple").Scaled(board.Radius / PopBoardArt.DrawnRadius);
            // The parts start in the raised state, matching isBlend false: dimple off, collider
            // on. A press flips both, so a resting finger cannot count a bubble twice.
            bubble.With(
                new Pop
                {
                    sp_rend = dimple.Attach(new SpriteRenderer(PopBoardArt.Dimple(color)) { Enabled = false }),
                    // The boxes leave no gaps between them, so a sweep of the mouse misses nothing.
                    _col = bubble.Attach(new BoxCollider2D { Size = scene.Pixels(board.Pitch.X, board.Pitch.Y) }),
                }
            );
        }
        // Press ends the board at this many presses, so it has to match the bubbles added above; a
        // smaller number would end it with some still raised.
        return body.With(new PopIt { PopCount = board.Bubbles.Count() }).PoppingIn().Inactive();
    }

    /// <summary>A ring that fills round a tick.</summary>
    private static Image AddFiller(SceneObject canvas)
    {
        // Stands 75 pixels up, as the boards do, so it fills over the board's middle.
        var filler = canvas.AddImage("Filler", Theme.Disc, new(330), Color.White).At(0, 75).Inactive();
        filler.Get<Image>().FillFrom = FillFrom.Clockwise;
        filler.AddImage("Tick", art.Sprite("tick")).PoppingIn();
        return filler.Get<Image>();
    }

    /// <summary>
    /// From the last press there are 0.6 seconds of waits in _Inc, 0.5 of Fill and 1 of Slide, 2.1
    /// in all. The board changes at about 1.6, when the cover is half way through its slide, at X
    /// 0. The trigger's name has to match the one that _Inc sets.
    /// </summary>
    private static void AnimateFinish(PopController controller, Image filler, SceneObject cover)
    {
        filler.Owner.With(
            new Animator(
                new Clip("Fill", seconds: 0.5f)
                    .OnTrigger("Fill")
                    .Drive(share => filler.Fill = share, Ease.InOutSine)
                    .AtEnd(() => cover.Active = true)
            )
        );

        var slide = cover.Attach(new SlidingScreen { _popController = controller });
        // ischeck has to be set before Checkthechnage, which does nothing while it is false.
        // NextpopIts clears it again, so one slide moves on by one board.
        cover.With(
            new Animator(
                new Clip("Slide", seconds: 1)
                    .Move(from: new(-1750, 0, 0), to: new(1750, 0, 0), Ease.InOutSine)
                    // The change of board takes a tenth of a second, and must land while the screen is covered.
                    .At(0.4f, () => controller.ischeck = true)
                    .At(0.4f, controller.Checkthechnage)
                    .At(0.5f, slide.Slide_Event_Mid)
                    .At(0.5f, () => (filler.Owner.Active, filler.Fill) = (false, 0))
                    .AtEnd(slide.Slide_Event_End)
                    .AtEnd(slide.DeActiveItself)
            )
        );
    }
}
