namespace Velmora;

/// <summary>
/// A picture that the pointer, or a tool that follows it, rubs away. A mask records how much of each texel is gone;
/// the picture is drawn through it, and <see cref="EraseProgress"/> beside it reports the share.
/// </summary>
public sealed class ScratchCard : Component
{
    /// <summary>The colouring game's scene, where the card follows the pen and may grow its strokes.</summary>
    public const string ColourPageScene = "ColorPage";

    /// <summary>Two samples closer than this, squared, make a hole rather than a line.</summary>
    private const float SamePointSquared = 1e-10f;

    private static readonly float[] GrowthScales = [1.2f, 1.4f, 1.6f];
    private const float GrowthStepSeconds = 0.04f;

    /// <summary>Draws the picture through the mask; values[0] is a gleam at the rim of what has been rubbed away.</summary>
    private const string SurfaceShader = """
        vec4 shade(vec2 uv)
        {
            vec4 picture = texture(picture, uv);
            float gone = texture(second, uv).r;
            float rim = gone * (1.0 - gone) * 4.0;
            return picture * (1.0 - gone) + vec4(values[0].rgb, 1.0) * values[0].a * rim * picture.a;
        }
        """;

    private Vector2 lastPoint;
    private int lastChangeFrame = -1;
    private bool isClearPending;
    private ScratchMask? mask;
    private Texture? maskedPicture;
    private Quality maskedQuality;

    /// <summary>The camera that sees the surface; the main camera when left out, looked up at each sample.</summary>
    public Camera? MainCamera { get; set; }

    /// <summary>The object whose sprite or image is the surface; the card's own when left out.</summary>
    public SceneObject? Surface { get; set; }

    public Quality RenderTextureQuality { get; set; } = Quality.High;
    public ScratchBrush Eraser { get; set; } = new(64);

    /// <summary>The surface's look; made from the standard shader when left out.</summary>
    public Effect? ScratchSurface { get; set; }

    /// <summary>A light along the soft rim of what has been rubbed away; its alpha is its strength.</summary>
    public Color Gleam { get; set; } = Color.Clear;

    /// <summary>Where the picture's see-through texels count too; by default only its opaque ones do.</summary>
    public bool CountsWholePicture { get; set; }

    public Vector2 BrushScale { get; set; } = Vector2.One;
    public bool InputEnabled { get; set; } = true;

    public bool isPaint { get; set; }
    public bool isPowerWash { get; set; }
    public bool isGrassCut { get; set; }
    public bool isCook { get; set; }
    public bool isIce { get; set; }
    public bool isMirror { get; set; }

    public ICleaningManager? PowerWashManager { get; set; }
    public ICleaningManager? GrassCutManager { get; set; }
    public ICleaningManager? SnowCleaningManager { get; set; }

    /// <summary>In <see cref="ColourPageScene"/>: the kind of the level on show.</summary>
    public IColourPageChecks? ColourPage { get; set; }

    /// <summary>Read by the colouring game when it sets <see cref="BrushScale"/>.</summary>
    public bool useGivenBrushScale { get; set; }

    /// <summary>The tool whose place on the screen scratches in the tool modes.</summary>
    public SceneObject? roller { get; set; }

    public Vector2 firstScale { get; private set; }

    /// <summary>The mask, made when first needed, so that a card can be filled before its first frame.</summary>
    public ScratchMask Mask
    {
        get => mask ??= MakeMask();
        private set => mask = value;
    }

    /// <summary>The surface picture's size in pixels.</summary>
    public Vector2 imageSize { get; private set; }

    /// <summary>Whether the brush rubs the surface away or brings it back.</summary>
    public ScratchMode Mode { get; set; }

    /// <summary>The mask changed in this frame.</summary>
    public bool IsScratched => lastChangeFrame == Clock.FrameCount;

    public bool IsScratching { get; private set; }

    private bool IsColourPage => Stage.Scene.Name == ColourPageScene;
    private Drawable? Drawn => (Surface ?? Owner).Find<SpriteRenderer>() ?? (Drawable?)(Surface ?? Owner).Find<Image>();

    private Texture? Picture =>
        Drawn switch
        {
            SpriteRenderer sprite => sprite.Texture ?? sprite.Sprite,
            Image image => image.Texture ?? image.Sprite,
            _ => null,
        };

    /// <summary>Sets the card up, fills it at once and remembers the brush size as the first.</summary>
    public void SetStart()
    {
        Init();
        FillInstantly();
        firstScale = BrushScale;
    }

    /// <summary>Measures the surface and gives it a mask. One already made for the same picture is kept, fills and all.</summary>
    public void Init()
    {
        Surface ??= Owner;
        if (Drawn is null)
        {
            Log.Problem("Can't find Renderer or RectTransform Component!");
            return;
        }
        if (maskedPicture != Picture || maskedQuality != RenderTextureQuality)
            Mask = MakeMask();
        var look = ScratchSurface ??= new Effect(SurfaceShader);
        look.Second = Mask.Texture;
        look.Values[0] = new(Gleam.R, Gleam.G, Gleam.B, Gleam.A);
        Dress(sprite => sprite.Effect = look, image => image.Effect = look);
    }

    /// <summary>The whole surface counts as rubbed away.</summary>
    public void FillInstantly() => Replace(255);

    public void Clearcurrent() => FillInstantly();

    /// <summary>The whole surface is back.</summary>
    public void ClearInstantly() => Replace(0);

    /// <summary>Clears the mask on the next frame, unless it is filled or cleared at once before then.</summary>
    public void Clear()
    {
        isClearPending = true;
        Changed();
    }

    public void ResetRenderTexture()
    {
        Mask = MakeMask();
        Init();
        Clear();
    }

    /// <summary>Stamps the brush once at a point of the picture, in its pixels.</summary>
    public void ScratchHole(Vector2 pixel) => Stamp(pixel, pixel, 1);

    /// <summary>A copy of the mask, white where scratched.</summary>
    public PixelTexture GetScratchTexture()
    {
        var copy = new PixelTexture(Mask.Width, Mask.Height);
        Mask.Texture.Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    /// <summary>Makes a picture both the surface and the mask: its red channel tells what is already scratched.</summary>
    public void SetScratchTexture(PixelTexture texture)
    {
        Dress(sprite => sprite.Texture = texture, image => image.Texture = texture);
        Init();
        ClearInstantly();
        if (texture.Width == Mask.Width && texture.Height == Mask.Height)
            Mask.CopyFrom(texture.Pixels);
        Changed();
    }

    protected override void OnStart()
    {
        Init();
        if (!IsColourPage)
            return;
        FillInstantly();
        firstScale = BrushScale;
    }

    /// <summary>A card that goes before its scene does lets its mask's copy on the graphics card go with it.</summary>
    protected override void OnDestroyed() => mask?.Texture.Release();

    protected override void OnFrame()
    {
        ReadInput();
        if (!isClearPending)
            return;
        isClearPending = false;
        Mask.Fill(0);
        Changed();
    }

    /// <summary>Changes the drawn surface, whichever of the two kinds it is.</summary>
    private void Dress(Action<SpriteRenderer> sprite, Action<Image> image)
    {
        if (Drawn is SpriteRenderer drawnSprite)
            sprite(drawnSprite);
        else if (Drawn is Image drawnImage)
            image(drawnImage);
    }

    private void Replace(byte level)
    {
        isClearPending = false;
        Mask.Fill(level);
        Changed();
    }

    private void Changed() => lastChangeFrame = Clock.FrameCount;

    private ScratchMask MakeMask()
    {
        var divisor = (int)RenderTextureQuality;
        var picture = Picture;
        (maskedPicture, maskedQuality) = (picture, RenderTextureQuality);
        imageSize = picture switch
        {
            Sprite sprite => sprite.Size,
            PixelTexture pixels => new(pixels.Width, pixels.Height),
            _ => Vector2.One,
        };
        var (width, height) = (Math.Max(1, (int)(imageSize.X / divisor)), Math.Max(1, (int)(imageSize.Y / divisor)));
        var opacity = CountsWholePicture ? null : OpacityOf(picture, width, height);
        return new ScratchMask(width, height, opacity);
    }

    private static uint[]? OpacityOf(Texture? picture, int width, int height) =>
        picture switch
        {
            Sprite sprite => sprite.ReadPixels(width, height).Pixels,
            PixelTexture pixels when pixels.Width == width && pixels.Height == height => pixels.Pixels,
            _ => null,
        };

    private void ReadInput()
    {
        if (!InputEnabled)
        {
            IsScratching = false;
            return;
        }
        if (Pointer.WasPressed)
            IsScratching = false;
        if (IsColourPage)
        {
            if (Pointer.IsDown)
                SampleTool();
        }
        else if (isCook)
            SampleTool();
        else if (Pointer.IsDown)
        {
            if (isGrassCut)
            {
                if (GrassCutManager?.isDone != true)
                    SampleTool();
            }
            else if (isPowerWash)
            {
                if (PowerWashManager?.isDone != true)
                    SampleTool();
            }
            else if (isPaint)
                SampleTool();
            else
                Sample(Pointer.Position);
            if (isIce && SnowCleaningManager?.isDone != true)
                SampleTool();
        }
        if (Pointer.WasReleased)
            IsScratching = false;
    }

    private void SampleTool()
    {
        if (roller is not null && Camera is { } camera)
            Sample(camera.WorldToScreen(roller.Position).XY);
    }

    private Camera? Camera => MainCamera is { IsDestroyed: false } own ? own : Camera.Find;

    /// <summary>Carries the stroke on to a screen point: from the last point to this one, or a hole where it starts.</summary>
    private void Sample(Vector2 screenPixel)
    {
        if (ToPicturePixels(screenPixel) is not { } point)
            return;
        var from = IsScratching ? lastPoint : point;
        (lastPoint, IsScratching) = (point, true);
        if (!IsColourPage || ColourPage is null or { isMegaLevel: true } || !ColourPage.ispaint)
            Stamp(from, point, 1);
        else
            Run(Grow(from, point));
        if (IsColourPage)
            Changed();
    }

    private IEnumerable<Wait> Grow(Vector2 from, Vector2 to)
    {
        foreach (var scale in GrowthScales)
        {
            yield return Wait.Seconds(GrowthStepSeconds);
            Stamp(from, to, scale);
        }
    }

    private void Stamp(Vector2 from, Vector2 to, float scale)
    {
        var divisor = (float)RenderTextureQuality;
        if (Vector2.DistanceSquared(from, to) < SamePointSquared)
            to = from;
        var radius = Eraser.Size * BrushScale * scale / 2 / divisor;
        var restores = Mode == ScratchMode.Restore;
        var version = Mask.Version;
        Mask.Sweep(from / divisor, to / divisor, radius, Eraser.Softness, restores);
        if (Mask.Version != version)
            Changed();
    }

    /// <summary>Where a screen point falls on the picture, in its pixels; null when it cannot reach the surface's plane.</summary>
    private Vector2? ToPicturePixels(Vector2 screenPixel)
    {
        switch (Drawn)
        {
            case Image image:
            {
                var area = image.Owner.Rect.Area;
                var local = image.Owner.Rect.ToLocal(screenPixel);
                return (local - area.Min) / area.Size * imageSize;
            }
            case SpriteRenderer sprite when Camera is { } camera:
            {
                if (
                    camera.ScreenToRay(screenPixel).HitPlane(sprite.Owner.Position, sprite.Owner.Forward) is not { } hit
                )
                    return null;
                var local = sprite.Owner.ToLocal(hit).XY;
                var area = sprite.Area;
                return (local - area.Min) / area.Size * imageSize;
            }
            default:
                return null;
        }
    }
}
