/*
 * While the pointer is held, each frame pops the pea under it, so one sweep can empty a pod. The
 * left and right pods keep separate tallies; the fifth pea of a pod adds one to the shared count,
 * which is of pods and not peas. That pod then falls for half a second, is destroyed, and a new
 * one from the same template slides down into its place.
 */
namespace Lull.Game.Toys.Pop.PeaPods;

/// <summary>Pea pods: two open pods whose peas pop out under the finger; an emptied pod drops away for a full one.</summary>
public sealed class PeasPopScript : Component
{
    private const int PeasInPod = 5;
    private const float FlightX = 10;
    private const float FallenY = -10;
    private const float ArrivingY = 10.1f;
    private const float RestingY = 0.93f;
    private static readonly Vector2 LeftPlace = new(-0.72f, RestingY);
    private static readonly Vector2 RightPlace = new(0.91f, RestingY);

    public required AudioSource audioSource;
    public required SoundClip AudioClip;

    /// <summary>A full pod for each side; their copies' names say "Left" and "Right".</summary>
    public required Template leftPeas;

    public required Template rightPeas;
    public required Label countText;

    public int countPeas;
    public SceneObject? left;
    public SceneObject? right;
    public int countLefttap;
    public int countRighttap;

    protected override void OnStart()
    {
        left = leftPeas.Spawn().At(LeftPlace);
        right = rightPeas.Spawn().At(RightPlace);
        Toy.Start(PeaPodsScene.Entry);
    }

    protected override void OnFrame()
    {
        if (!Toy.IsAdPanelOpen && Pointer.IsDown)
            checkTouch(Pointer.Position);
    }

    private void checkTouch(Vector2 pixel)
    {
        if (World2D.OverlapPoint(Camera.Main.ScreenToWorld(pixel)) is not { } place)
            return;
        // The pea is the only child of its place, so index 0 finds it.
        var pea = place.Owner.Children[0];
        pea.Active = true;
        // Set free of the pod, the pea flies on by itself and is not dragged down when the pod
        // falls.
        pea.SetParent(null);
        place.Owner.Get<SpriteRenderer>().Enabled = true;
        pea.MoveLocalXTo(FlightX, 1).Then(() => pea.Destroy());
        // The held pointer is tested again next frame; with its collider off, an emptied place is
        // not found twice.
        place.Enabled = false;
        audioSource.PlayEffect(AudioClip);

        // The place's parent is the pod, whose name decides which side's tally grows.
        var pod = place.Owner.Parent!;
        if (pod.Name.Contains("Left"))
            Count(ref countLefttap, left, isRightLeft: false);
        if (pod.Name.Contains("Right"))
            Count(ref countRighttap, right, isRightLeft: true);
        countText.Text = $"{countPeas}";
    }

    private void Count(ref int popped, SceneObject? pod, bool isRightLeft)
    {
        popped = Math.Min(popped + 1, PeasInPod);
        if (popped < PeasInPod || pod is null)
            return;
        pod.MoveYTo(FallenY, 0.5f).Then(() => NewPod(isRightLeft));
        // Cleared at once, ready for the next pod; the falling one has no places left to pop.
        popped = 0;
        countPeas++;
    }

    private void NewPod(bool isRightLeft)
    {
        (isRightLeft ? right : left)?.Destroy();
        var (template, place) = isRightLeft ? (rightPeas, RightPlace) : (leftPeas, LeftPlace);
        var pod = template.Spawn().At(place.X, ArrivingY);
        pod.Active = true;
        pod.MoveLocalYTo(RestingY, 1);
        if (isRightLeft)
            right = pod;
        else
            left = pod;
    }
}
