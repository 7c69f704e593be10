namespace Lull.Game.Toys.Pop.PeaPods;

/// <summary>The pea pods' table, the two pod templates and the counter.</summary>
public static class PeaPodsScene
{
    private const float HalfHeight = 5;

    /// <summary>The pea places down a left pod, in pixels from its middle; a right pod has them mirrored.</summary>
    private static readonly Vector2[] PeaPlaces = [new(4, 330), new(12, 165), new(10, 0), new(2, -165), new(-8, -330)];

    /// <summary>Circles this large meet along the pod, so a sweep down it misses no pea.</summary>
    private const float PlaceRadius = 96;

    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("PeaPods", "Pea Pods", art, Build)
    {
        GameName = GameName.Peas,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Score,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddFlatCamera(HalfHeight);
        scene.AddBackdrop(camera, Backdrops.Gradient(Color.Hex(0xfbf7e4), Color.Hex(0xdcefc8)));
        scene
            .Add("Board")
            .At(scene.Pixels(0, 20))
            .With(new SpriteRenderer(art.Sprite("board", detail: 0.6f)) { Order = -10 });

        var canvas = scene.AddCanvas();
        var counter = canvas.AddCounter("0");
        var (pod, hollow, pea) = (art.Sprite("pod"), art.Sprite("hollow"), art.Sprite("pea"));
        var toy = scene.Add("Pea Pods");
        toy.Attach(
            new PeasPopScript
            {
                audioSource = toy.Attach(new AudioSource()),
                AudioClip = PeaPodsSounds.Pop(),
                leftPeas = Pod(scene, "Left Pod", isRight: false, pod, hollow, pea),
                rightPeas = Pod(scene, "Right Pod", isRight: true, pod, hollow, pea),
                countText = counter,
            }
        );
    }

    private static Template Pod(Scene scene, string name, bool isRight, Sprite pod, Sprite hollow, Sprite pea) =>
        new(
            name,
            body =>
            {
                body.With(new SpriteRenderer(pod) { FlipX = isRight });
                var side = isRight ? -1 : 1;
                foreach (var (index, place) in PeaPlaces.Index())
                {
                    var spot = body.Add($"Place {index}")
                        .At(scene.Pixels(place.X * side, place.Y))
                        .With(new SpriteRenderer(hollow) { Enabled = false, Order = 1 })
                        .With(new CircleCollider2D { Radius = scene.Pixels(PlaceRadius, 0).X })
                        .With(new PeaOpen());
                    // Peas in flight pass over the other pod.
                    spot.Add("Pea").With(new SpriteRenderer(pea) { Order = 20 });
                }
            }
        );
}
