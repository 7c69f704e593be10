namespace Lull.Game.Toys.Pop.FishFeeding;

/// <summary>Fish feeding: fish cruise the tank; holding the top shakes in food, and they gather to face it.</summary>
public sealed class FishGameController : Component
{
    public const string FishTag = "Fish";
    public const string GlassTag = "Pianno";
    public const string FeedingTag = "FeedMove";
    public const string FeedFlag = "Feed";

    /// <summary>The height of the background picture in world units.</summary>
    public const float BackgroundHeight = 19;

    private const float RoamAgainSeconds = 2;

    public required SceneObject bg_img;

    /// <summary>The shaker's animator; where the shaker is, the fish look.</summary>
    public required Animator feed_anim;

    /// <summary>The sprinkles, used in turn. There is an odd number, so that every one takes its turn at pouring.</summary>
    public required ParticleEmitter[] feed_ps;

    public required SceneObject feed_Obj;
    public required AudioSource bg_audiosource;
    public required AudioSource audiosource;
    public required SoundClip sprinkle_clip;
    public required SoundClip glassTap_Sfx;

    /// <summary>Present only while food falls.</summary>
    public required SceneObject _collider;

    /// <summary>Fish roam while set, and gather at the food while clear.</summary>
    public bool ismove = true;

    /// <summary>The finger holds the shaker.</summary>
    public bool ismoving;

    public int index;
    public ParticleEmitter? current_ps;

    public void SoundFx(SoundClip clip) => audiosource.PlayEffect(clip);

    public void Vibration() => Toy.Vibrate();

    protected override void OnStart()
    {
        bg_img.FitToView(BackgroundHeight);
        Toy.Start(FishFeedingScene.Entry);
        MuteLoopSound();
    }

    protected override void OnFrame()
    {
        if (Toy.IsAdPanelOpen)
        {
            feed_anim.SetBool(FeedFlag, false);
            ismove = true;
            if (ismoving)
            {
                SingleSpawn(false);
                ismoving = false;
            }
            return;
        }
        if (Touches.First is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Began(touch);
                break;
            case TouchPhase.Moved when ismoving:
                FollowFinger(touch);
                break;
            case TouchPhase.Ended:
                Ended();
                break;
        }
    }

    private void Began(Touch touch)
    {
        switch (World2D.Pick(touch.Position)?.Owner)
        {
            case { Tag: FishTag } fish:
                fish.Get<FishMovement>().SpeedUpFish();
                break;
            case { Tag: GlassTag }:
                SoundFx(glassTap_Sfx);
                Vibration();
                break;
            case { Tag: FeedingTag }:
                StopRoutines();
                feed_anim.SetBool(FeedFlag, true);
                ismove = false;
                SingleSpawn(true);
                if (!ismoving)
                {
                    FollowFinger(touch);
                    ismoving = true;
                }
                _collider.Active = true;
                break;
        }
    }

    private void Ended()
    {
        feed_anim.SetBool(FeedFlag, false);
        if (ismoving)
        {
            SingleSpawn(false);
            ismoving = false;
        }
        _collider.Active = false;
        // Two waits side by side, as there always were; either may set the fish roaming.
        Run(_reset());
        Run(_reset());
    }

    private void FollowFinger(Touch touch) =>
        feed_Obj.Position = new(Camera.Main.ScreenToWorld(touch.Position).X, feed_Obj.Position.Y, 0);

    private void SingleSpawn(bool isPouring)
    {
        if (isPouring)
        {
            current_ps = feed_ps[index];
            current_ps.Loops = true;
            if (current_ps.Owner.Active)
                current_ps.Play();
            else
                current_ps.Owner.Active = true;
        }
        else if (current_ps is not null)
            current_ps.Loops = false;
        index = (index + 1) % feed_ps.Length;
    }

    private IEnumerable<Wait> _reset()
    {
        yield return Wait.Seconds(RoamAgainSeconds);
        if (!ismove && !ismoving)
            ismove = true;
    }

    /// <summary>The bubbling of the tank is music, and follows that switch.</summary>
    private void MuteLoopSound()
    {
        if (Prefs.GetInt("Music") == 1 && bg_audiosource.IsPlaying)
            bg_audiosource.Stop();
    }
}
