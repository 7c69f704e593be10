/*
 * Builds the pop tube scene and joins its parts. One index runs through it all: a tube's place in
 * StretchyPipeArt.Tubes is also its picture, its button and its object. The tubes start inactive;
 * StretchPipeController shows the first on start, and a choice in the picker reaches it through
 * the Chosen event.
 */
namespace Lull.Game.Toys.Pop.StretchyPipe;

/// <summary>A pop tube standing on a soft floor, with buttons for the four tubes below it.</summary>
public static class StretchyPipeScene
{
    /// <summary>
    /// Must stay above Entry: static fields are initialised in textual order, and Entry takes this
    /// folder as an argument.
    /// </summary>
    private static readonly AssetFolder art = Art.Here();

    public static readonly MenuEntry Entry = new("StretchyPipe", "Pop Tube", art, Build)
    {
        GameName = GameName.Pipe_Game,
        GameType = GameType.Serelune,
        GameCategory = GameCategory.Default,
        InGameAd = true,
    };

    private static void Build(Scene scene)
    {
        var camera = scene.AddCamera(new(0, 2.4f, -8.6f), new(0, 1.05f, 0), fieldOfView: 34);
        scene.AddBackdrop(camera, Backdrops.Dawn);
        scene.AddSoftFloor(new(0, 0, 1.5f));

        var canvas = scene.AddCanvas();
        var items = ItemRow.AddTo(canvas, [.. StretchyPipeArt.Tubes.Select((_, index) => Picture(index))]);
        var creak = StretchyPipeSounds.Creak();
        var (tube, cap) = (StretchyPipeArt.Tube(), StretchyPipeArt.Cap());
        var toy = scene.Add("Stretchy Pipe");
        var source = toy.Attach(new AudioSource());
        // The tubes share both meshes, the audio source and the creak. Squashing is set as a blend
        // weight on each tube's own renderer.
        var pipes = StretchyPipeArt
            .Tubes.Select((_, index) => AddTube(scene, index, tube, cap, source, creak))
            .ToArray();
        // Free holds indices into Tubes, so reordering that array changes which tubes are free.
        var tubes = toy.Attach(new ItemPicker("Pipe", items) { Free = [0, 1], Items = pipes });
        var controller = toy.Attach(new StretchPipeController { pipe = pipes, tubes = tubes });
        tubes.Chosen += controller.PipeSpawn;
    }

    private static SceneObject AddTube(Scene scene, int index, Mesh tube, Mesh cap, AudioSource source, SoundClip creak)
    {
        // The tag and the collider must sit on the same object, because PipController checks the
        // tag of the owner of the collider its ray hits.
        var stand = scene.Add(StretchyPipeArt.Tubes[index].Name).Tagged(PipController.TubeTag).Inactive();
        var body = stand.Add("Tube").With(new MeshRenderer(tube, StretchyPipeArt.Bands(index)));
        // Half of the cap's 0.22 height. The tube's profile begins at 0.22, leaving room below for
        // this foot; its upper cap belongs to the tube mesh and so moves with the squash.
        stand.Add("Foot").At(0, 0.11f, 0).With(new MeshRenderer(cap, StretchyPipeArt.Caps));
        // Easy to take hold of anywhere from foot to the top of the longest stretch.
        stand.Attach(
            new BoxCollider
            {
                Size = new(1.4f, StretchyPipeArt.TallestHeight + 0.4f, 1.4f),
                Centre = new(0, StretchyPipeArt.TallestHeight / 2, 0),
            }
        );
        stand.Attach(
            new PipController
            {
                rend = body.Get<MeshRenderer>(),
                audiosource = source,
                strecthfx = creak,
            }
        );
        return stand;
    }

    private static Sprite Picture(int tube)
    {
        var bands = StretchyPipeArt.Tubes[tube].Bands;
        // Ribs are 30 high at a pitch of 34, so they run from 40 to 308 and end just above the
        // lower cap at 312. Colours wrap round: with Rainbow's six bands, the seventh rib repeats
        // the first.
        var ribs = string.Concat(
            Enumerable
                .Range(0, 8)
                .Select(i =>
                    SvgArt.Markup(
                        $"""<rect x="42" y="{40 + i * 34}" width="76" height="30" rx="12" fill="{bands[i % bands.Length]}"/>"""
                    )
                )
        );
        return SvgArt
            .Draw(
                160,
                360,
                $"""
                <rect x="34" y="14" width="92" height="30" rx="10" fill="#fbf8ff" stroke="#d9d2ee" stroke-width="3"/>
                {ribs}
                <rect x="34" y="312" width="92" height="30" rx="10" fill="#fbf8ff" stroke="#d9d2ee" stroke-width="3"/>
                """
            )
            .ToSprite(detail: 0.4f);
    }
}
