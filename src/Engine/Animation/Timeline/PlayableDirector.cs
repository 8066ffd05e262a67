namespace Engine;

/// <summary>Plays a timeline on the objects bound to its tracks. Disabling it, or deactivating its object, stops it.</summary>
public sealed class PlayableDirector : Behaviour
{
    /// <summary>Plays whenever it is enabled.</summary>
    public bool playOnAwake;

    public DirectorWrapMode wrapMode;
    public AnimationUpdateMode updateMode;
    public List<TimelineBinding> bindings = [];

    /// <summary>Raised when a playing or paused timeline ends or is stopped, but not when the director is destroyed.</summary>
    public GameEvent stopped = new();

    private readonly OrderedDictionary<GameObject, PoseMixer> poses = [];

    /// <summary>The mixers of earlier plays, to start again on the next targets instead of making new ones.</summary>
    private readonly Stack<PoseMixer> sparePoses = [];
    private readonly List<AnimationEvent> passed = [];
    private readonly HashSet<string> reportedUnbound = [];
    private double head;

    /// <summary>True until the head first moves on from where it was put. Also shows that a script has moved it during an update.</summary>
    private bool wasPlaced = true;

    /// <summary>Setting it rewinds, and does not count as stopping.</summary>
    [Serialized]
    public TimelineAsset? asset
    {
        get;
        set
        {
            field = value;
            Rewind();
            if (value) sparePoses.EnsureCapacity(value.tracks.Count);
        }
    }

    public PlayState state { get; private set; }

    /// <summary>In seconds. Setting it skips the markers on the way.</summary>
    public float time
    {
        get => (float)head;
        set => (head, wasPlaced) = (value > 0f ? MathF.Min(value, duration) : 0f, true);
    }

    public float duration => asset ? asset.duration : 0f;

    /// <summary>Starts, or goes on after a pause. An inactive director waits until it is active.</summary>
    public void Play()
    {
        if (asset) state = PlayState.Playing;
        else Debug.Warning("There is no timeline to play.", this);
    }

    public void Play(TimelineAsset timeline)
    {
        asset = timeline;
        Play();
    }

    /// <summary>Holds the time, and goes on writing that pose.</summary>
    public void Pause()
    {
        if (state == PlayState.Playing) state = PlayState.Paused;
    }

    public void Resume()
    {
        if (state == PlayState.Paused) state = PlayState.Playing;
    }

    /// <summary>Rewinds, and leaves the objects as they are.</summary>
    public void Stop()
    {
        Rewind();
        if (state == PlayState.Stopped) return;
        state = PlayState.Stopped;
        stopped.Invoke();
    }

    /// <summary>Puts the objects as the timeline has them at <see cref="time"/>, playing or not.</summary>
    public void Evaluate()
    {
        SwitchObjects();
        PoseObjects();
    }

    public GameObject? GetBinding(string track) => FindBinding(track)?.target;

    public void SetBinding(string track, GameObject? target)
    {
        if (FindBinding(track) is { } known) known.target = target;
        else bindings.Add(new TimelineBinding { track = track, target = target });
    }

    internal void Advance(float seconds)
    {
        if (state == PlayState.Stopped) return;
        double target = state == PlayState.Playing ? head + seconds : head;
        while (MoveTo(Math.Min(target, duration)) && head >= duration && state == PlayState.Playing && wrapMode != DirectorWrapMode.Hold)
        {
            if (wrapMode == DirectorWrapMode.None)
            {
                PoseObjects();
                Stop();
            }
            if (wrapMode == DirectorWrapMode.None || duration == 0f) return;
            (target, head) = (target - duration, 0);
        }
    }

    internal void WritePose()
    {
        if (state != PlayState.Stopped) PoseObjects();
    }

    protected override void OnEnable()
    {
        Module<AnimationSystem>.instance.directors.Add(this);
        if (playOnAwake && asset) Play();
    }

    protected override void OnDisable()
    {
        if (!isDestroyed) Stop();
    }

    private void Rewind()
    {
        (head, wasPlaced) = (0, true);
        for (int i = 0; i < poses.Count; i++) sparePoses.Push(poses.GetAt(i).Value);
        poses.Clear();
    }

    /// <summary>Returns false when the head did not end up there because a script it called moved it or stopped the timeline.</summary>
    private bool MoveTo(double newHead)
    {
        (double from, bool isFirst) = (head, wasPlaced);
        (head, wasPlaced) = (newHead, wasPlaced && newHead == from);
        SwitchObjects();
        if (newHead == from) return true;
        for (int i = 0; TrackAt(i) is { } track && !wasPlaced; i++)
        {
            passed.Clear();
            track.CollectEvents(from, newHead, isFirst, passed);
            foreach (AnimationEvent due in passed)
                if (!wasPlaced && this && TargetOf(track) is { } receiver) due.Send(receiver);
        }
        return !wasPlaced && this;
    }

    private void SwitchObjects()
    {
        for (int i = 0; TrackAt(i) is { } track; i++)
            if (track is ActivationTrack activation) TargetOf(track)?.SetActive(activation.IsActiveAt(head, duration));
    }

    private void PoseObjects()
    {
        for (int i = 0; TrackAt(i) is { } track; i++)
        {
            if (track is not AnimationTrack animation || TargetOf(track) is not { } target) continue;
            if (!poses.TryGetValue(target, out PoseMixer? pose)) poses[target] = pose = MixerFor(target);
            animation.Mix(head, pose);
        }
        for (int i = 0; i < poses.Count; i++) poses.GetAt(i).Value.Apply();
    }

    private PoseMixer MixerFor(GameObject target)
    {
        if (!sparePoses.TryPop(out PoseMixer? pose) || pose.isApplying) return new PoseMixer(target);
        pose.Restart(target);
        return pose;
    }

    /// <summary>Null past the last. Asked afresh for each track, since the scripts that a track sets off may exchange the asset.</summary>
    private TimelineTrack? TrackAt(int index) => asset && index < asset.tracks.Count ? asset.tracks[index] : null;

    private GameObject? TargetOf(TimelineTrack track)
    {
        if (track.name == "") return gameObject;
        TimelineBinding? binding = FindBinding(track.name);
        if (binding is null && reportedUnbound.Add(track.name)) Debug.Warning($"The track \"{track.name}\" has no binding.", this);
        return binding?.target is { isDestroyed: false } target ? target : null;
    }

    private TimelineBinding? FindBinding(string track)
    {
        foreach (TimelineBinding binding in bindings)
            if (binding.track == track) return binding;
        return null;
    }
}
