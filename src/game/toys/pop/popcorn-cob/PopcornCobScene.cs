/*
 * Builds the popcorn toy: camera, backdrop, sound, a spawn point to the right, and a CornManager
 * holding the template from which it spawns cob after cob. KernelPlaces works out positions and
 * apparent widths, and Cob lays a socket and a kernel at each. Drawing orders stack the parts:
 * sockets 1, kernels 2, skins 3, bursting popcorn 20 and the husk 30.
 */
namespace Lull.Game.Toys.Pop.PopcornCob;

/// <summary>The cob template with its 187 kernels in rows round the cob, the husk, and the kitchen behind.</summary>
public static class PopcornCobScene
{
    private const float HalfHeight = 9.6f;
    private const int Rows = 17;
    /// <summary>
    /// Kernels has to be a multiple of Rows. 187 / 17 gives 11, but 190 would also round down to
    /// 11, and the 187 kernels built could never reach a count of 190.
    /// </summary>
    private const int Columns = CornManager.Kernels / Rows;

    /// <summary>The kernels cover this much of the way round the cob, seen from the front.</summary>
    private const float FaceDegrees = 150;

    private const float CobRadius = 3.05f;
    private const float RowPitch = 0.64f;
    private static readonly Vector2 CobPlace = new(0, 0.2f);
    private static readonly AssetFolder art = Art.Here();

    /// <summary>Each look of popcorn and where it jumps to: up and out to either side.</summary>
    private static readonly Vector3[] Offsets = [new(-1.3f, 0.9f, 0), new(1.2f, 1.1f, 0), new(0.4f, 1.6f, 0)];

    public static readonly MenuEntry Entry = new("PopcornCob", "Popcorn", art, Build)
    {
        GameName = GameName.Corn,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = false,
    };

    /// <summary>Where each kernel sits and how wide it looks: the cob's roundness narrows those near its edges.</summary>
    public static IEnumerable<(Vector2 Place, float Width)> KernelPlaces()
    {
        for (var row = 0; row < Rows; row++)
        {
            // The cob tapers to a blunt tip at the top.
            var along = (row - (Rows - 1) / 2f) / ((Rows - 1) / 2f);
            // along runs from -1 in the bottom row to 1 in the top one. The radius is the full
            // 3.05 in the middle row, half of that at the top and 0.78 of it at the bottom.
            var radius =
                CobRadius
                * (1 - 0.5f * MathF.Pow(MathF.Max(0, along), 2.4f) - 0.22f * MathF.Pow(MathF.Max(0, -along), 3));
            for (var column = 0; column < Columns; column++)
            {
                // The 11 columns stand 15 degrees apart, from -75 to 75; odd rows turn 4 degrees
                // further, which staggers them.
                var degrees = (column - (Columns - 1) / 2f) * FaceDegrees / (Columns - 1) + (row % 2 == 0 ? 0 : 4);
                var angle = degrees * MathF.PI / 180;
                // The sine gives the place and the cosine the width: in the middle row, column 5
                // is at X 0 with width 1, and column 0 at about -2.95 with width 0.26.
                yield return (
                    new(radius * MathF.Sin(angle), along * (Rows - 1) / 2 * RowPitch),
                    MathF.Cos(angle) * radius / CobRadius
                );
            }
        }
    }

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfff4df), Color.Hex(0xffd9c8)));
        var toy = scene.Add("Popcorn Cob");
        var pop = toy.Attach(new AudioSource(PopcornCobSounds.Pop()));
        var spawn = scene.Add("Spawn Point").At(13, CobPlace.Y);
        toy.Attach(
            new CornManager
            {
                popCornsource = pop,
                spawnCorn = Cob(),
                spawnPoint = spawn,
            }
        );
    }

    private static Template Cob()
    {
        var (core, husk, kernel, skin, socket) = (
            art.Sprite("cob"),
            art.Sprite("husk"),
            art.Sprite("kernel"),
            art.Sprite("skin"),
            art.Sprite("socket")
        );
        Sprite[] looks = [art.Sprite("popcorn-1"), art.Sprite("popcorn-2"), art.Sprite("popcorn-3")];
        return new(
            "Cob",
            cob =>
            {
                cob.With(new SpriteRenderer(core));
                foreach (var (index, (place, width)) in KernelPlaces().Index())
                {
                    // The cup the kernel sits in, left on the cob once it has popped.
                    var cup = cob.Add($"Socket {index}")
                        .At(place)
                        .With(new SpriteRenderer(socket) { Order = 1, Color = Color.White.Darker(0.3f * (1 - width)) });
                    cup.Get<SpriteRenderer>().Size = new(0.8f * width, 0.66f);
                    // Boxes are 0.66 high and rows 0.64 apart, so a finger moving up the cob meets
                    // no gap between rows.
                    var bead = cob.Add($"Kernel {index}")
                        .At(place)
                        .With(new SpriteRenderer(kernel) { Order = 2, Color = Color.White.Darker(0.35f * (1 - width)) })
                        .With(new BoxCollider2D { Size = new(0.95f * width, 0.66f) });
                    bead.Get<SpriteRenderer>().Size = new(0.84f * width, 0.72f);
                    // Skin and popcorn hang from the kernel and go when it destroys itself, while
                    // the socket belongs to the cob and stays.
                    var flake = bead.Add("Skin").With(new SpriteRenderer(skin) { Order = 3 });
                    var puff = bead.Add("Popcorn").Scaled(0);
                    var popcorn = puff.Attach(
                        new SpriteRenderer(looks[0])
                        {
                            Order = 20,
                            Enabled = false,
                            Color = Color.White.WithAlpha(0),
                        }
                    );
                    // One random index picks from both arrays, so Offsets needs an entry for every
                    // look.
                    bead.Attach(
                        new PopCornManager
                        {
                            popCornSpr = looks,
                            offsets = Offsets,
                            popCornSprRenderer = popcorn,
                            cornSpritrender = flake.Get<SpriteRenderer>(),
                            popCorn = puff,
                        }
                    );
                }
                // A child of the cob, so it slides in with it; CornManager finds it through Corn
                // and drops it on arrival.
                var cover = cob.Add("Husk").At(0, -0.4f).With(new SpriteRenderer(husk) { Order = 30 });
                cob.Attach(new Corn { cover = cover });
            }
        );
    }
}
