/*
 * Assembles the level scene in code: camera, sounds, rack, canvas, panels and the level template,
 * then the UIManager that receives them all. The private Build is the one path for both racks.
 * Parts that need the screen are finished after it exists: button presses are wired, CompletePanel
 * is attached, and the fail, pause and leave cards are filled. The Add helpers create objects and
 * hand back the parts that Build has to connect, so the order of calls in Build matters both for
 * these references and for what lies over what on the canvas.
 */
using Look = Lull.Game.Common.Look;

namespace Orvanta;

/// <summary>The level scene of the tile game: its objects, tuning, wiring and animations, and its menu entry.</summary>
public static class TileMatchScene
{
    /// <summary>The rack's places, left to right; the last opens only for the extra-slot booster.</summary>
    public const int OpenSlots = 6;

    /// <summary>
    /// World units between neighbouring places. The wells, slots, sparkles and the widened bar all
    /// derive from it, but the low-space glow and the clicker have fixed widths that must be
    /// changed by hand.
    /// </summary>
    private const float SlotPitch = 1.36f;
    private const float SlotScale = 0.92f;

    /// <summary>What a tile covers of those beneath it: a little less than its cell, so that neighbours in a row do not touch.</summary>
    public static readonly Vector2 Footprint = new(1.2f, 1.3f);

    /// <summary>
    /// Must stay above Entry: static fields are initialised in the order they are written, and
    /// Entry would otherwise receive null.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    /// <summary>
    /// Build is passed as a method, not run here, so the scene is made when the entry is opened.
    /// This entry leads to the scene with the plain rack.
    /// </summary>
    public static readonly MenuEntry Entry = new(UIManager.LevelScene, "Tile Match", art, Build)
    {
        GameName = GameName.Tile_Match,
        GameType = GameType.Games,
        GameCategory = GameCategory.Level,
        Badge = BadgeType.Hot,
        InGameAd = false,
        OtherScenes = MenuScenes.All,
    };

    /// <summary>Coins paid for each level won, by level index; levels beyond the table pay 10.</summary>
    private static readonly int[] levelCoins =
    [
        10,
        10,
        10,
        12,
        12,
        12,
        14,
        14,
        14,
        16,
        16,
        16,
        18,
        18,
        18,
        20,
        20,
        20,
        22,
        22,
        22,
        24,
        24,
        24,
        26,
        26,
        26,
        30,
        30,
        40,
    ];

    /// <summary>
    /// Centres places 0 to 6 on the rack: 0 lies at -4.08, 3 at 0 and 6 at 4.08. Place 7, for the
    /// booster, falls at 5.44, beyond the centred row.
    /// </summary>
    private static float SlotX(int k) => (k - 3) * SlotPitch;

    /// <summary>The level scene with the second rack, whose checks follow each landing.</summary>
    public const string SecondRackScene = "GameTileMatchRack";

    public static void Build(Scene scene) => Build(scene, secondRack: false);

    /// <summary>
    /// Differs from Build in the holder that AddRack makes and in the low-space hint wired for it.
    /// </summary>
    public static void BuildWithSecondRack(Scene scene) => Build(scene, secondRack: true);

    private static void Build(Scene scene, bool secondRack)
    {
        // Ten units above and ten below the centre are in view, which is the scale for the rack's
        // world positions; canvas positions such as -700 are in other units.
        var camera = scene.AddFlatCamera(halfHeight: 10);
        // The theme is read once while building, so a changed theme appears when the scene is
        // built again.
        scene.AddBackdrop(camera, TileArt.Background(Preferences.Theme));
        var saveLoad = scene.Add("Levels").Attach(new SaveLoadManager());
        var audio = AddAudio(scene);
        var packs = TileArt.Packs();
        // Made before the screen, which takes it as tileHolder. It starts inactive.
        var rack = AddRack(scene, secondRack);

        var canvas = scene.AddCanvas();
        var hud = AddHud(canvas);
        // The pointer's dimmer lies under the booster row, so that the booster it points at can still be pressed.
        var pointerDim = canvas
            .AddStretched("Pointer Dim")
            .With(new Image { Color = Palette.Shadow.WithAlpha(0.45f) })
            .Catching()
            .Inactive();
        // The four boosters sit at x offsets within this row, and their pointers are added to the
        // same row so that they share its coordinates.
        var boosters = canvas.Add("Boosters").At(0, -700);
        var magic = AddBooster(boosters, "Magic", TileArt.Wand, 0);
        var undo = AddBooster(boosters, "Undo", Look.Theme.Of(Icon.Undo), -210);
        var shuffle = AddBooster(boosters, "Shuffle", TileArt.ShuffleIcon, 210);
        var extraSlot = AddBooster(boosters, "Extra Slot", Look.Theme.Of(Icon.Plus), 400);
        // Starts hidden, though its press is wired below like the others. PointSystem gets no
        // extraSlotTutorial, so ExtraSlotTutorial does nothing in this scene.
        extraSlot.button.Active = false;
        // Hidden and empty at first; the loader holds the label as its problemText.
        var problem = canvas.AddParagraph("", 800, 44).At(0, 200);
        problem.Owner.Active = false;

        var guide = canvas.AddPill("Guide", 760, 110).At(0, 560).Inactive();
        guide.AddText("Tap three alike to clear them", 42, 700);
        // Lives in the world and not on the canvas, because PointSystem moves it to a tile's world
        // position. The bobbing sits on the child picture, so it does not compete with the looping
        // move of the parent.
        var hand = scene.Add("Hand").Inactive();
        hand.Add("Picture")
            .With(new SpriteRenderer(TileArt.Hand) { SortLayer = SortLayer.Effects, Pivot = new(0.3f, 0.96f) })
            .With(new Bobbing { Reach = 0.25f });

        // From here on the modals are created, after the controls and the booster row, so that
        // they lie above them.
        var complete = AddComplete(canvas);
        var gift = AddGift(canvas, packs);
        var piggy = AddPiggy(canvas);
        var buyUndo = AddBuyPanel(canvas, "Undo", Look.Theme.Of(Icon.Undo), 100, 3);
        var buyMagic = AddBuyPanel(canvas, "Wands", TileArt.Wand, 150, 3);
        var buyShuffle = AddBuyPanel(canvas, "Shuffles", TileArt.ShuffleIcon, 100, 3);
        // These three modals are created empty to fix their place on the canvas and to go into the
        // panels list; their cards need the screen and are added at the end of Build.
        var fail = canvas.AddModal("Fail Panel").Inactive();
        var pause = canvas.AddModal("Pause Panel").Inactive();
        var areYouSure = canvas.AddModal("Are You Sure").Inactive();
        var stars = AddStars(canvas);

        // The lambda runs when the template is spawned, so no level exists yet. The packs made
        // above are shared by the levels spawned from it.
        var level = new Template("Level", root => BuildLevel(root, packs));
        var loaderObject = scene.Add("Loader");
        var loader = loaderObject.Attach(
            new LevelLoader
            {
                saveLoadManager = saveLoad,
                levelPrefab = level,
                problemText = problem,
            }
        );

        // Each pointer takes a booster that is already placed in the row, since Pointer reads its
        // position.
        var pointSystem = canvas.Attach(
            new PointSystem
            {
                point = hand,
                powerupBlacklayer = pointerDim,
                magicTutorial = Pointer(boosters, magic, "The wand brings three alike"),
                shuffleTutorial = Pointer(boosters, shuffle, "Shuffle deals the board anew"),
                undoTutorial = Pointer(boosters, undo, "Undo takes back a tile"),
            }
        );
        // Used twice: as the screen's activeObjects and as the rack's holderExtraCheckObjects. The
        // list also holds the pointer's dimmer, which is no modal. A new panel that should count
        // in both checks belongs here.
        SceneObject[] panels =
        [
            complete.Panel,
            complete.Chest,
            fail,
            pause,
            areYouSure,
            pointerDim,
            gift.Owner,
            piggy.Owner,
            buyUndo.panel,
            buyMagic.panel,
            buyShuffle.panel,
        ];
        // The screen and CompletePanel need each other, so `complete` is set to null here and
        // filled in below, once the screen can be passed as uiManager. Nothing may read it in
        // between. The extra slot's button and the plain boosters are given as whole
        // PowerupObjects, so that the screen can change face, count and badge.
        var screen = scene
            .Add("Screen")
            .Attach(
                new UIManager
                {
                    levelLoader = loader,
                    saveLoadManager = saveLoad,
                    mainCam = camera,
                    sound = audio,
                    tileHolder = rack,
                    lvlComplete = complete.Panel,
                    complete = null!,
                    awardText = complete.Award,
                    piggyBank = piggy,
                    hintReward = gift,
                    pigCoinsText = hud.Piggy,
                    extraSlot = extraSlot,
                    undoGetPanel = buyUndo,
                    magicGetPanel = buyMagic,
                    shuffleGetPanel = buyShuffle,
                    activeObjects = panels,
                    levelCoins = levelCoins,
                    pausePanel = pause,
                    failPanel = fail,
                    areYouSurePanel = areYouSure,
                    levelText = hud.Level,
                    coinText = hud.Coins,
                    magicOn = TileArt.Wand,
                    magicLocked = Look.Theme.Of(Icon.Lock),
                    shuffleOn = TileArt.ShuffleIcon,
                    shuffleLocked = Look.Theme.Of(Icon.Lock),
                    undoOn = Look.Theme.Of(Icon.Undo),
                    undoLocked = Look.Theme.Of(Icon.Lock),
                    magic = magic,
                    shuffle = shuffle,
                    undo = undo,
                    starBarFill = hud.Fill,
                    stars = hud.Stars,
                    starFillValues = [0.34f, 0.67f, 1],
                    tutorialPoint = hand,
                    startTutorial = guide,
                    pointSystem = pointSystem,
                    unlockBlacklayer = pointerDim,
                    undoUnlock = new([]),
                    magicUnlock = new([]),
                    shuffleUnlock = new([]),
                    rackPlaces = (new(0, -470), new(0, 560), 1000),
                }
            );
        // Set after creation, and before the level can use it, from the trail that AddHud attached
        // to the canvas.
        screen.starFillEffect = hud.Trail;
        // The nine hidden stars are handed over as `coins`, with the star bar as the target they
        // fly to.
        canvas.Add("Flyers").Attach(new CoinsAnimator { target = hud.StarTarget, coins = stars });

        // Presses are connected now because the handlers are methods of the screen, which did not
        // exist when the buttons were made.
        Wire(magic, screen.MagicPress);
        Wire(undo, screen.UndoPress);
        Wire(shuffle, screen.ShufflePress);
        Wire(extraSlot, screen.ExtraSlotPress);
        Wire(buyUndo, screen.GetUndoCoinReward);
        Wire(buyMagic, screen.GetMagicCoinReward);
        Wire(buyShuffle, screen.GetShuffleCoinReward);
        // Fills the reference left null above. The panel object has been inactive since
        // AddComplete made it.
        screen.complete = complete.Panel.Attach(
            new CompletePanel
            {
                uiManager = screen,
                chestRewardPanel = complete.Chest,
                chestFill = complete.ChestFill,
                chestText = complete.ChestText,
                completeCoinText = complete.Wallet,
            }
        );
        // Comes after the line above, as the collect button calls a method of the CompletePanel
        // just attached.
        FillChest(complete, screen.complete);
        // Only the second rack has a hint to show. The clicker is never null in this branch,
        // because AddRack sets it whenever it makes a TileHolderNew.
        if (rack is TileHolderNew second)
        {
            var hint = canvas.AddPill("Low Space Hint", 760, 120, Palette.Rose).At(0, -300).Inactive();
            hint.AddText("One slot left: choose with care", 40, 700, Color.White);
            second.lowSpaceTutorial = hint;
            // A press on the clicker ends the hint; the event was created without a handler, since
            // the holder came later.
            second.clicker!.Get<ClickEvent>().sceneEvent = second.CloseTutorial;
        }
        hud.PiggyButton.Get<Button>().Clicked += screen.PigBankPress;
        hud.GiftButton.Get<Button>().Clicked += screen.HintPress;
        // AddRack sets lastPoint for both kinds of rack, which is what the null-forgiving mark
        // relies on.
        var videoSlot = rack.lastPoint!;
        videoSlot.Attach(new BoxCollider2D { Size = new(1.2f, 1.3f) });
        // Makes the seventh place itself pressable in the world: a release on its 1.2 by 1.3 box
        // calls HolderUnlocked.
        videoSlot.Attach(new ClickEvent { sceneEvent = rack.HolderUnlocked, onMouseUp = true });
        rack.holderExtraCheckObjects = panels;
        canvas.AddRoundButton("Pause", Icon.Pause, screen.PausePress).At(Zones.ToyButton);
        AddToast(scene);
        // The three cards go into modals that already have their place on the canvas, so filling
        // them late does not change what covers what.
        FillFail(fail, screen);
        FillPause(pause, screen);
        FillAreYouSure(areYouSure, screen);
    }

    /// <summary>
    /// Music and effects have separate sources, so the music's volume of 0.55 does not touch the
    /// effects. Both sources are children of the object that carries GameAudio.
    /// </summary>
    private static GameAudio AddAudio(Scene scene)
    {
        var sounds = scene.Add("Sounds");
        var music = sounds.Add("Music").Attach(new AudioSource { Volume = 0.55f });
        var effects = sounds.Add("Effects").Attach(new AudioSource());
        return sounds.Attach(
            new GameAudio
            {
                musicSource = music,
                soundSource = effects,
                bgm = TileMatchSounds.Music(),
                click = CommonSounds.Click(),
                tilePlace = TileMatchSounds.TilePlace(),
                tileClick = TileMatchSounds.TileClick(),
                tileCollect = TileMatchSounds.Collect(),
                powerUse = TileMatchSounds.PowerUse(),
                win = TileMatchSounds.Win(),
                lose = TileMatchSounds.Lose(),
                startUp = TileMatchSounds.StartUp(),
                shuffle = TileMatchSounds.Shuffle(),
                magic = TileMatchSounds.Magic(),
                undo = TileMatchSounds.Undo(),
                coin = TileMatchSounds.Coin(),
                final3 = TileMatchSounds.Final3(),
                starFill = TileMatchSounds.StarFill(),
            }
        );
    }

    // The level template: the level manager over the board and its input.

    private static void BuildLevel(SceneObject root, ItemDataSO packs)
    {
        // Tiles are generated by a component on this child, while the input and the manager sit on
        // the root; LevelManager is created last because it takes the other two as references.
        var board = root.Add("Board");
        var tile = TileTemplate(packs);
        root.With(
            new LevelManager
            {
                data = packs,
                generator = board.Attach(new TileGenerator { tilePrefab = tile }),
                input = root.Attach(new InputController { part = AddTapGlint(root) }),
                magicTrail = MagicTrail(),
            }
        );
    }

    private static SceneObject AddTapGlint(SceneObject root)
    {
        // Spawned once and switched off, so that InputController has a ripple at hand to show and
        // need not make one for each tap.
        var glint = Glints.Ripple(size: 0.011f, color: Color.Hex(0xfff3c4)).Spawn(root);
        glint.Active = false;
        return glint;
    }

    /// <summary>One tile: its body, its picture, the shade of a covered tile and the glow of a guided one.</summary>
    public static Template TileTemplate(ItemDataSO packs) => new("Tile", root => BuildTile(root, packs));

    /// <summary>
    /// Builds the template with the first pack's body and first face. Tile gets the packs and both
    /// renderers, so it has what it needs to take another look. Body, shade and glow are children,
    /// while the picture sits on the root beside Tile.
    /// </summary>
    private static void BuildTile(SceneObject root, ItemDataSO packs)
    {
        var body = root.Add("Body").With(new SpriteRenderer(packs.tilePacks[0].tile));
        // Hidden in two ways, inactive and with an alpha of 0, so both must change before the
        // shade is seen.
        var shade = root.Add("Shade")
            .With(new SpriteRenderer(TileArt.Shade) { Color = Color.Hex(0x4f6a78).WithAlpha(0) })
            .Inactive();
        // The Foreground layer lifts the glow out of the tile's own layer, and the pulsing runs on
        // the glow alone, leaving body and picture still.
        var glow = root.Add("Glow")
            .With(new SpriteRenderer(TileArt.Highlight) { SortLayer = SortLayer.Foreground })
            .Inactive();
        glow.Attach(new Pulsing());
        var picture = new SpriteRenderer(packs.tilePacks[0].sprites[0])
        {
            Size = new(0.9f, 0.9f),
            Pivot = new(0.5f, 0.44f),
        };
        root.With(picture);
        // The press box of 1.26 by 1.4 is larger than Footprint's 1.2 by 1.3, by 0.03 at each side
        // and 0.05 at top and bottom. Presses and covering are therefore measured by different
        // sizes, and changing one does not change the other.
        root.With(
            new Tile
            {
                data = packs,
                blackLayer = shade.Get<SpriteRenderer>(),
                backSprite = body.Get<SpriteRenderer>(),
                maskObject = glow,
                collider = root.Attach(new BoxCollider2D { Size = new(1.26f, 1.4f) }),
                spriteRenderer = picture,
                footprint = Footprint,
            }
        );
    }

    /// <summary>
    /// A rate of 40 over a duration of 1 gives about forty sparkles for a trail, after which the
    /// object hides itself.
    /// </summary>
    private static Template MagicTrail() =>
        new(
            "Magic Trail",
            trail =>
                trail.With(
                    new ParticleEmitter
                    {
                        Rate = 40,
                        Duration = 1,
                        Life = (0.3f, 0.6f),
                        Speed = (0.2f, 0.8f),
                        Size = (0.12f, 0.26f),
                        Spin = (-180, 180),
                        Textures = [Glints.Sparkle],
                        Palette = [Color.Hex(0xfff3c4), Color.Hex(0xffd45e), Color.White],
                        SortLayer = SortLayer.Effects,
                        WhenDone = WhenDone.Hide,
                    }
                )
        );

    // The rack, in the world so that tiles fly into it; the screen places and sizes it.

    private static TileHolder AddRack(Scene scene, bool secondRack)
    {
        // Built inactive. Depth comes from the Order numbers: 13998 for the extension, 13999 for
        // the warning, 14000 for the bar, 14001 for wells, then 14002 and 14003 for the marks on
        // the video place. A new layer has to find its number among these.
        var rack = scene.Add("Rack").Inactive();
        var bar = rack.Add("Bar").Attach(new SpriteRenderer(TileArt.Rack) { Order = 14000 });
        bar.Owner.At(0, -0.05f);
        // Runs up to and including OpenSlots, so seven wells are drawn for six open slots; the
        // seventh lies under the video slot.
        for (var k = 0; k <= OpenSlots; k++)
            rack.Add($"Well {k}")
                .At(SlotX(k), 0)
                .With(new SpriteRenderer(TileArt.Well) { Order = 14001 })
                .Scaled(SlotScale);
        // Six objects with no picture that mark where tiles rest, at the same positions and scale
        // as their wells. Their order in the list runs from left to right.
        var points = Enumerable
            .Range(0, OpenSlots)
            .Select(k => rack.Add($"Slot {k}").At(SlotX(k), 0).Scaled(SlotScale))
            .ToList();
        // Takes place 6, at 4.08, over the last well. It is kept out of `points` and given to the
        // holder as lastPoint. Unlike the slots it is not scaled, so the sizes of its marks are
        // true world sizes.
        var videoSlot = rack.Add("Video Slot").At(SlotX(OpenSlots), 0);
        var plus = videoSlot
            .Add("Plus")
            .Attach(
                new SpriteRenderer(Look.Theme.Of(Icon.Plus))
                {
                    Order = 14002,
                    Size = new(0.5f, 0.5f),
                    Color = Color.White.WithAlpha(0.8f),
                }
            );
        var videoMark = videoSlot
            .Add("Video")
            .At(0.42f, 0.5f)
            .With(new SpriteRenderer(Look.Theme.VideoMark) { Order = 14003, Size = new(0.36f, 0.36f) });
        var gold = AddBurst(videoSlot, "Gold Burst", [Color.Hex(0xffd45e), Color.Hex(0xffa463), Color.Hex(0xfff3c4)]);
        // Place 7, at 5.44, lies outside the loop above and therefore brings its own well; both
        // stay hidden while this object is inactive.
        var boosterSlot = rack.Add("Booster Slot").At(SlotX(OpenSlots + 1), 0).Scaled(SlotScale).Inactive();
        boosterSlot.Add("Well").With(new SpriteRenderer(TileArt.Well) { Order = 14001 });
        // The widened bar, centred half a place to the right, under the bar of the scene's places.
        var extension = rack.Add("Bar Extension")
            .At(SlotPitch / 2, -0.05f)
            .With(
                new SpriteRenderer(TileArt.Rack)
                {
                    Order = 13998,
                    Size = TileArt.Rack.Size / TileArt.PixelsPerUnit + new Vector2(SlotPitch, 0),
                }
            )
            .Inactive();
        // Eight sparkles for places 0 to 7, so index k fits the six slots, then the video slot at
        // 6 and the booster slot at 7.
        var sparkles = Enumerable.Range(0, OpenSlots + 2).Select(k => AddSparkle(rack, k)).ToArray();
        // Lies just under the bar, so its rose tint shows where its 10.3 by 2.2 reaches beyond the
        // bar's art. It starts at scale 0 as well as inactive, and showing it means changing both.
        var warning = rack.Add("Low Space")
            .With(
                new SpriteRenderer(Look.Theme.Rounded(40))
                {
                    Color = Palette.Rose.WithAlpha(0.35f),
                    Order = 13999,
                    Size = new(10.3f, 2.2f),
                }
            )
            .Scaled(0)
            .Inactive();
        // Both branches take the same bar, points, sparkles and warning; a part added for one rack
        // usually has to be added to the other. What follows is common to both and is set on the
        // base type.
        TileHolder holder = secondRack
            ? new TileHolderNew
            {
                bar = bar,
                points = points,
                pointParts = sparkles,
                lowSpaceImage = warning,
                clicker = AddClicker(rack),
            }
            : new TileHolder
            {
                bar = bar,
                points = points,
                pointParts = sparkles,
                lowSpaceImage = warning,
            };
        (holder.lastPoint, holder.secondLastPoint, holder.bar2) = (videoSlot, boosterSlot, extension);
        (holder.adImg, holder.plus1, holder.goldPart) = (videoMark, plus, gold);
        // Set before Attach, so the holder already has it when it joins the rack.
        holder.isUpdating = true;
        return rack.Attach(holder);
    }

    /// <summary>The second rack's hint is closed by a press anywhere on the rack, once it has been read.</summary>
    private static SceneObject AddClicker(SceneObject rack)
    {
        // Off three times over: the object, its collider and its click event. All three must be
        // switched on before a press counts, which keeps an early press from closing the hint. The
        // box of 10.4 spans the seven places, which take 7 * 1.36 = 9.52.
        var clicker = rack.Add("Clicker").Inactive();
        clicker.Attach(new BoxCollider2D { Size = new(10.4f, 2), Enabled = false });
        clicker.Attach(new ClickEvent { Enabled = false });
        return clicker;
    }

    /// <summary>
    /// Starts inactive and hides itself when its burst of 16 is done, so the same emitter can be
    /// shown again for a later match at this place.
    /// </summary>
    private static ParticleEmitter AddSparkle(SceneObject rack, int k) =>
        rack.Add($"Sparkle {k}")
            .At(SlotX(k), 0)
            .Inactive()
            .Attach(
                new ParticleEmitter
                {
                    Burst = 16,
                    Duration = 0.5f,
                    Shape = EmitterShape.Circle(0.3f),
                    Speed = (1.5f, 4),
                    Drag = 3,
                    Life = (0.4f, 0.8f),
                    Size = (0.14f, 0.3f),
                    Spin = (-200, 200),
                    Textures = [Glints.Sparkle],
                    Palette = [Color.Hex(0xfff3c4), Color.Hex(0xffd45e), Color.White, Color.Hex(0xffb3c4)],
                    SortLayer = SortLayer.Effects,
                    WhenDone = WhenDone.Hide,
                }
            );

    /// <summary>A shower of glints that plays each time its object is shown.</summary>
    private static SceneObject AddBurst(SceneObject at, string name, Color[] palette) =>
        at.Add(name)
            .Inactive()
            .With(
                new ParticleEmitter
                {
                    Burst = 24,
                    Duration = 0.6f,
                    Shape = EmitterShape.Circle(0.35f),
                    Speed = (2, 5),
                    Drag = 3,
                    Life = (0.5f, 0.9f),
                    Size = (0.16f, 0.34f),
                    Spin = (-200, 200),
                    Textures = [Glints.Sparkle],
                    Palette = palette,
                    SortLayer = SortLayer.Effects,
                    WhenDone = WhenDone.Hide,
                }
            );

    // The screen's controls.

    private sealed record Hud(
        Label Level,
        Label Coins,
        Image Fill,
        SceneObject[] Stars,
        SceneObject StarTarget,
        FillTrailEffect Trail,
        Label Piggy,
        SceneObject PiggyButton,
        SceneObject GiftButton
    );

    /// <summary>
    /// Lays out the top row and returns the parts that the screen updates during play. Decorations
    /// such as the coin picture stay local, since nothing has to reach them later.
    /// </summary>
    private static Hud AddHud(SceneObject canvas)
    {
        var level = canvas.AddPill("Level", 320).At(Zones.Counter).AddText("LEVEL 1", 46, 280);
        var coins = canvas.AddPill("Coins", 230, 96).At(-385, 676);
        coins.AddImage("Coin", TileArt.Coin, new(64)).At(-78, 2);
        var coinText = coins.AddText("0", 42, 140).At(24, 0);

        // The track is 380 wide and sits 20 left of the bar's centre, so inside the bar it runs
        // from -210 to 170. The stars and the trail's end points below repeat these numbers and
        // must move with them.
        var bar = canvas.AddPill("Star Bar", 470, 96).At(-15, 676);
        var track = bar.AddPanel("Track", 380, 26, Palette.Mist, radius: 13).At(-20, 0);
        var fill = track.AddImage("Fill", Look.Theme.Rounded(13), new(380, 26), Palette.Sun);
        // Starts empty and grows from the left edge; without FillFrom set to the left, the fill's
        // front would not follow the stars placed along the track.
        fill.Get<Image>().Fill = 0;
        fill.Get<Image>().FillFrom = FillFrom.Left;
        // The shares must equal the starFillValues given to UIManager, or a star would light away
        // from the fill's front. On the track, 0.34 falls at -80.8, 0.67 at 44.6 and 1 at 170.
        var stars = new[] { 0.34f, 0.67f, 1f }
            .Select(share =>
            {
                var slot = bar.AddImage("Star Slot", Look.Theme.GoldStar, new(54), Palette.Mist)
                    .At(-210 + 380 * share, 0);
                // The gold star is a child of the pale slot and starts hidden, so the empty slot
                // remains in view until the star is earned.
                return slot.AddImage("Star", Look.Theme.GoldStar, new(54)).Inactive();
            })
            .ToArray();
        // The track's two ends in canvas coordinates: the bar's centre at -15 plus -210 and 170
        // gives -225 and 155. The trail has these as its left and right points.
        var (left, right) = (canvas.Add("Bar Left").At(-225, 676), canvas.Add("Bar Right").At(155, 676));
        var piggyButton = canvas.AddRoundButton("Piggy", null, 104).At(305, 676);
        piggyButton.AddImage("Icon", TileArt.Piggy, new(72));
        var piggyText = piggyButton
            .AddPill("Piggy Coins", 90, 44, Palette.Rose)
            .At(0, -50)
            .AddText("0", 26, 70, Color.White);
        var giftButton = canvas.AddRoundButton("Gift", null, 104).At(430, 676);
        // Borrows the gift tile's face, so changing that face changes this button as well.
        giftButton.AddImage("Icon", TileArt.Face(TileType.Gift), new(74));
        var glint = canvas.AddImage("Glint", Glints.Glow, new(70), Color.Hex(0xfff3c4)).Inactive();
        var soft = canvas.AddImage("Soft Glint", Glints.Sparkle, new(80), Color.White).Inactive();
        // Once makes the soft glint pulse a single time, unlike the glow of a tile, which sets no
        // such limit.
        soft.Attach(new Pulsing { Once = true });
        var trail = canvas.Attach(
            new FillTrailEffect
            {
                pointLeft = left,
                pointRight = right,
                trails = [glint],
                softParticle = soft,
            }
        );
        // Attached to the moving glint alone; the soft one ends through its own single pulse.
        glint.Attach(new HideWhenStill());
        return new(level, coinText, fill.Get<Image>(), stars, bar, trail, piggyText, piggyButton, giftButton);
    }

    /// <summary>
    /// Made hidden and after the modals, so that they fly above the panels. They are reused, which
    /// makes nine the largest number in flight at once.
    /// </summary>
    private static SceneObject[] AddStars(SceneObject canvas) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => canvas.AddImage($"Flying Star {i}", Look.Theme.GoldStar, new(64)).Inactive()),
        ];

    /// <summary>
    /// The count badge and the video mark share the spot at 52, 52, so at most one of them should
    /// be active. The badge starts visible and the mark hidden; the screen gets both in the
    /// returned object.
    /// </summary>
    private static PowerupObjects AddBooster(SceneObject row, string name, Sprite icon, float x)
    {
        var button = row.AddRoundButton(name, null, 150).At(x, 0);
        var face = button.AddImage("Icon", icon, new(70), Palette.Ink);
        var badge = button.AddImage("Count", Look.Theme.Disc, new(52), Palette.Rose).At(52, 52);
        var count = badge.AddText("3", 30, 50, Color.White);
        var video = button.AddVideoMark().At(52, 52).Inactive();
        video.Rect.Size = new(52, 52);
        return new()
        {
            button = button,
            icon = face.Get<Image>(),
            countText = count,
            boosterCounter = badge,
            Rewarded = video,
        };
    }

    /// <summary>
    /// Builds the arrow and the tip for one booster, both hidden. The arrow's x is the booster's
    /// own plus 30, so undo at -210 gets its arrow at -180; a booster moved later would leave its
    /// arrow behind.
    /// </summary>
    private static TutorialGroup Pointer(SceneObject row, PowerupObjects booster, string words)
    {
        var arrow = row.AddImage($"{booster.button.Name} Pointer", TileArt.Hand, new(110, 128))
            .At(booster.button.LocalPosition.X + 30, 128)
            .Turned(z: 180)
            .Inactive();
        // Reach is in canvas units here, hence 18 where the hand in the world uses 0.25.
        arrow.Attach(new Bobbing { Reach = 18 });
        var popup = row.AddPill($"{booster.button.Name} Tip", 640, 100).At(0, 420).Inactive();
        popup.AddText(words, 40, 580);
        return new()
        {
            arrow = arrow,
            popup = popup,
            button = booster.button.Get<Button>(),
        };
    }

    private static void Wire(PowerupObjects booster, Action press) => booster.button.Get<Button>().Clicked += press;

    /// <summary>
    /// Finds the buy button by the end of its name: AddBuyPanel calls it "Buy Undo Button", while
    /// the closing one is "Close Buy Undo" and does not match. Renaming either can wire the wrong
    /// button, and with no match First throws.
    /// </summary>
    private static void Wire(GetPanel buy, Action press) =>
        buy.panel.FindAll<Button>().First(button => button.Owner.Name.EndsWith(" Button")).Clicked += press;

    private sealed record Complete(
        SceneObject Panel,
        Label Award,
        Label Wallet,
        Image ChestFill,
        Label ChestText,
        SceneObject Chest
    );

    /// <summary>
    /// Builds the panel without its behaviour, because CompletePanel needs the screen. The labels
    /// and the fill are returned for Build to connect.
    /// </summary>
    private static Complete AddComplete(SceneObject canvas)
    {
        var panel = canvas.AddModal("Complete Panel").Inactive();
        // The confetti falls behind the card, so that the title and the coins stay clear.
        panel.AddConfetti().Active = true;
        var card = panel.AddCard("Card", 840, 840).At(0, 120).PoppingIn();
        card.AddText("Level complete", 66).At(0, 300);
        // The middle star, i = 1, is 150 wide at x 0 and y 150; its neighbours are 120 wide at x
        // -190 and 190, and 20 lower.
        for (var i = 0; i < 3; i++)
            card.AddImage("Star", Look.Theme.GoldStar, new(i == 1 ? 150 : 120))
                .At(-190 + 190 * i, i == 1 ? 150 : 130)
                .PoppingIn();
        // Each pill keeps its coin in a left margin of its own and its number in the room to the right of it.
        var pill = card.AddPill("Award", 350, 116, Palette.Sun).At(-185, -20);
        pill.AddImage("Coin", TileArt.Coin, new(76)).At(-112, 3);
        var award = pill.AddText("+0", 52, 190, Color.Hex(0x7a4706)).At(42, 0);
        var wallet = card.AddPill("Wallet", 300, 116).At(200, -20);
        wallet.AddImage("Coin", TileArt.Coin, new(62)).At(-94, 3);
        var walletText = wallet.AddText("0", 44, 170).At(34, 0);

        var chestRow = card.Add("Chest").At(0, -170);
        chestRow.AddImage("Chest", TileArt.Chest, new(110)).At(-290, 0);
        var track = chestRow.AddPanel("Chest Track", 420, 34, Palette.Mist, radius: 17).At(20, 0);
        var fill = track.AddImage("Chest Fill", Look.Theme.Rounded(17), new(420, 34), Palette.Peach).Get<Image>();
        (fill.Fill, fill.FillFrom) = (0, FillFrom.Left);
        // The text and the empty fill are replaced when CompletePanel is enabled, from the stored
        // chest count.
        var chestText = chestRow.AddText("1/20", 38, 120).At(300, 0);
        card.AddParagraph("The next level is on its way", 640, 36).At(0, -300);

        // A child of the complete panel, so it cannot be seen unless that panel is active too.
        // FillChest looks for its child by the name "Card", which must therefore stay.
        var chest = panel.AddModal("Chest Reward").Inactive();
        var chestCard = chest.AddCard("Card", 760, 640).At(0, 80).PoppingIn();
        chestCard.AddText("A chest of coins!", 60).At(0, 220);
        chestCard.AddImage("Chest", TileArt.Chest, new(220)).At(0, 40);
        return new(panel, award, walletText, fill, chestText, chest);
    }

    /// <summary>
    /// The words name 100 coins, while the sum paid is CompletePanel.chestRewardCoins, which starts
    /// at 100. The two are not linked, so change them together.
    /// </summary>
    private static void FillChest(Complete parts, CompletePanel complete) =>
        parts
            .Chest.FindChild("Card")!
            .AddPillButton("Collect Chest", "Collect 100", complete.CollectChestReward, 520)
            .At(0, -200);

    private static HintReward AddGift(SceneObject canvas, ItemDataSO packs)
    {
        var panel = canvas.AddModal("Gift Panel").Inactive();
        var card = panel.AddCard("Card", 800, 760).At(0, 80).PoppingIn();
        card.AddText("A gift for you", 62).At(0, 270);
        var coins = card.AddPill("Gift Coins", 280, 110, Palette.Sun).At(-150, 70);
        coins.AddImage("Coin", TileArt.Coin, new(70)).At(-80, 2);
        var coinText = coins.AddText("+20", 48, 150, Color.White).At(30, 0);
        // The order is that of HintReward.rewardIndex: 0 shuffle, 1 wand, 2 undo. Another order
        // would show one booster and pay a different one.
        Sprite[] boosters = [TileArt.ShuffleIcon, TileArt.Wand, Look.Theme.Of(Icon.Undo)];
        // The three discs lie on the same spot, and Randomize leaves active the one whose index
        // was drawn.
        var pictures = boosters
            .Select(icon =>
            {
                var disc = card.AddImage("Gift Booster", Look.Theme.Disc, new(150), Palette.Mist).At(160, 70);
                disc.AddImage("Icon", icon, new(84), Palette.Ink);
                disc.AddText("+1", 36, 80).At(50, -50);
                return disc;
            })
            .ToArray();
        // The label and the pictures have to be ready by now, since HintReward uses both as soon
        // as it is created. The buttons come after it because they call its methods.
        var gift = panel.Attach(new HintReward { coinsText = coinText, rewardObjects = pictures });
        var watch = card.AddPillButton("Watch For Gift", "Watch a video", gift.WatchAdForReward, 600, Palette.Mint)
            .At(0, -110);
        watch.AddVideoMark().At(260, 40);
        card.AddQuietButton("Close Gift", "Not now", gift.Close, 600).At(0, -250);
        return gift;
    }

    private static PiggyBank AddPiggy(SceneObject canvas)
    {
        var panel = canvas.AddModal("Piggy Panel").Inactive();
        var card = panel.AddCard("Card", 800, 760).At(0, 80).PoppingIn();
        card.AddText("Piggy bank", 62).At(0, 270);
        card.AddImage("Piggy", TileArt.Piggy, new(200)).At(0, 110);
        var track = card.AddPanel("Piggy Track", 560, 40, Palette.Mist, radius: 20).At(0, -20);
        var fill = track.AddImage("Piggy Fill", Look.Theme.Rounded(20), new(560, 40), Palette.Rose).Get<Image>();
        fill.FillFrom = FillFrom.Left;
        var coinText = card.AddText("0", 44, 300).At(0, -80);
        // Made without an action, because PiggyBank takes this button as a reference and the
        // action is a method of PiggyBank; the press is added once both exist.
        var buy = card.AddPillButton("Break Piggy", "Take the coins", null, 600).At(0, -180);
        var piggy = panel.Attach(
            new PiggyBank
            {
                buyBtn = buy.Get<Button>(),
                pigFiller = fill,
                coinText = coinText,
                btnText = buy.Get<Button>().Owner.FindChild("Text")!.Get<Label>(),
            }
        );
        buy.Get<Button>().Clicked += piggy.BuyPress;
        card.AddQuietButton("Close Piggy", "Close", piggy.ClosePanel, 600).At(0, -300);
        return piggy;
    }

    /// <summary>
    /// The name goes into the heading and the object names: "Wands" gives "More wands" and "Buy
    /// Wands Button". Price and count are both written on the labels and stored in the GetPanel, so
    /// a later change to the stored numbers does not alter the words.
    /// </summary>
    private static GetPanel AddBuyPanel(SceneObject canvas, string name, Sprite icon, int price, int count)
    {
        var panel = canvas.AddModal($"Buy {name}").Inactive();
        var card = panel.AddCard("Card", 760, 680).At(0, 80).PoppingIn();
        card.AddText($"More {name.ToLowerInvariant()}", 60).At(0, 230);
        var disc = card.AddImage("Booster", Look.Theme.Disc, new(170), Palette.Mist).At(0, 70);
        disc.AddImage("Icon", icon, new(96), Palette.Ink);
        var countText = disc.AddText($"+{count}", 40, 100).At(64, -60);
        // Ends in " Button" for the sake of Wire, which searches by that ending. The pill becomes
        // pressable through the Button added here.
        var buy = card.AddPill($"Buy {name} Button", 420, 112, Palette.Sun).At(0, -110).With(new Button());
        buy.AddImage("Coin", TileArt.Coin, new(64)).At(-120, 2);
        var coinText = buy.AddText($"{price}", 46, 200, Color.White).At(20, 0);
        card.AddQuietButton($"Close Buy {name}", "Close", () => panel.Active = false, 420).At(0, -240);
        return new()
        {
            panel = panel,
            coinText = coinText,
            countText = countText,
            price = price,
            count = count,
        };
    }

    /// <summary>A short message over everything, kept for the run; nothing in play sends one.</summary>
    private static void AddToast(Scene scene)
    {
        // A canvas of its own with order 100 keeps the message above the panels of the main
        // canvas.
        var canvas = scene.AddCanvas("Toast", order: 100);
        var toast = canvas.AddPill("Message", 720, 110).Inactive();
        var text = toast.AddText("", 40, 660);
        canvas.Attach(
            new Toast
            {
                toast = toast,
                text = text,
                fadeImages = [.. toast.FindAll<Image>()],
            }
        );
    }

    /// <summary>
    /// Offers three ways on from a full rack, each handled by the screen. The chance button carries
    /// a video mark, which is only a picture; the video itself is up to CallOneMoreChance.
    /// </summary>
    private static void FillFail(SceneObject panel, UIManager screen)
    {
        var card = panel.AddCard("Card", 860, 820).At(0, 80).PoppingIn();
        card.AddText("The rack is full", 62).At(0, 300);
        card.AddParagraph("Watch a video to take tiles back and shuffle the board.", 700, 40).At(0, 180);
        var chance = card.AddPillButton(
                "One More Chance",
                "One more chance",
                screen.CallOneMoreChance,
                680,
                Palette.Mint
            )
            .At(0, 30);
        chance.AddVideoMark().At(290, 40);
        card.AddPillButton("Try Again", "Try again", screen.TryAgain, 680).At(0, -120);
        card.AddQuietButton("Give Up", "Give up", screen.GiveUpAndTryAgain, 680).At(0, -260);
    }

    private static void FillPause(SceneObject panel, UIManager screen)
    {
        var card = panel.AddCard("Card", 820, 700).At(0, 80).PoppingIn();
        card.AddText("Paused", 66).At(0, 240);
        // Closes through the screen and not by hiding the panel directly, so that the screen knows
        // play goes on.
        card.AddPillButton("Resume", "Resume", () => screen.ClosePanel(panel), 640).At(0, 80);
        card.AddQuietButton("Restart", "Restart level", screen.Restart, 640).At(0, -60);
        card.AddQuietButton("Leave", "Leave the game", screen.BackPress, 640).At(0, -190);
    }

    /// <summary>
    /// Staying closes this panel alone, as the lambda passes the panel it was built on; leaving
    /// goes to the screen's Home.
    /// </summary>
    private static void FillAreYouSure(SceneObject panel, UIManager screen)
    {
        var card = panel.AddCard("Card", 820, 560).At(0, 80).PoppingIn();
        card.AddText("Leave this level?", 60).At(0, 170);
        card.AddParagraph("The tiles will be dealt afresh next time.", 680, 40).At(0, 60);
        card.AddPillButton("Stay", "Stay", () => screen.ClosePanel(panel), 320).At(-175, -130);
        card.AddQuietButton("Leave Level", "Leave", screen.Home, 320).At(175, -130);
    }
}
