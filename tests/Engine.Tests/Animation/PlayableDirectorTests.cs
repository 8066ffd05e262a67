/*
 * Checks a director that plays a timeline of clips, activation spans and event markers on the
 * fixture's root. The constructor builds one timeline for most tests, and the steps then carry the
 * director through it. Marker texts, clip events and the stopped signal all end up in the
 * Listener's list, so one string shows their order. Poses are read from the bone and activation
 * from the bound prop.
 */
namespace Engine.Tests.Animation;

public sealed class PlayableDirectorTests : AnimationFixture
{
    private readonly GameObject prop;
    private readonly PlayableDirector director;

    public PlayableDirectorTests()
    {
        prop = new GameObject("Prop");
        director = root.AddComponent<PlayableDirector>();
        // A slides from 0 to 4 in the first second and B holds 10 from 0.5 on, so the two overlap
        // for half a second. The prop is active from 0.5 up to, but not at, 1. The marker at 2 s
        // is the last thing on the timeline and sets its length.
        director.asset = new TimelineAsset(
        [
            new AnimationTrack
            {
                clips = [new() { clip = Slide("A", 0, 4, false, Note(1f, "clip")) }, new() { clip = Slide("B", 10, 10), start = 0.5f }],
            },
            new ActivationTrack { name = "Prop", spans = [new(0.5f, 1f)] },
            new EventTrack { markers = [Note(2f, "end"), Note(0f, "start")] },
        ]);
        // The activation track finds its object through the binding that has the track's own name.
        director.SetBinding("Prop", prop);
        director.stopped.AddListener(() => listener.heard.Add("stopped"));
    }

    /// <summary>
    /// At 0.75 s A stands at 3 and B at 10, halfway through their overlap: (3 + 10) / 2 = 6.5. At
    /// 1.75 B is past its end but still holds 10. The animator's -5 must not show in any row.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1f, false)]
    [InlineData(0.75f, 6.5f, true)]
    [InlineData(1f, 10f, false)]
    [InlineData(1.75f, 10f, false)]
    public void ItsTracksPoseAndSwitchObjectsOverAnAnimator(float time, float x, bool active)
    {
        Animate(State(Slide("Idle", -5, -5)));
        director.Play();
        StepSeconds(time, 0.25f);
        AssertX(x);
        Assert.Equal(active, prop.activeSelf);
    }

    /// <summary>
    /// Eight steps of 0.3 make 2.4 s on a timeline of 2 s. None stops and returns the time to 0 but
    /// leaves the bone at 10, Hold stays at 2 without a stop, and Loop goes on to 0.4, where A is
    /// at 1.6.
    /// </summary>
    [Theory]
    [InlineData(DirectorWrapMode.None, "start clip end stopped", 0f, 10f)]
    [InlineData(DirectorWrapMode.Hold, "start clip end", 2f, 10f)]
    [InlineData(DirectorWrapMode.Loop, "start clip end start", 0.4f, 1.6f)]
    public void TheWrapModeDecidesTheEnd(DirectorWrapMode wrapMode, string expected, float time, float x)
    {
        director.wrapMode = wrapMode;
        director.Play();
        Step(8, 0.3f);
        Assert.Equal(expected, heard);
        Assert.Equal(time, director.time, 1e-4f);
        AssertX(x);
    }

    [Fact]
    public void PausesSeeksAndReportsAStopOnce()
    {
        director.Play();
        Step(1, 0.25f);
        director.Pause();
        Step(9, 0.25f);
        AssertX(1f);
        // The seek passes the clip's event at 1 s, which must not be heard.
        director.time = 1.25f;
        director.Resume();
        Step(1, 0.25f);
        Assert.Equal(1.5f, director.time);

        // Disabling and then stopping give a single "stopped" between them. Enabling with
        // playOnAwake plays from the beginning, hence the second "start".
        director.enabled = false;
        director.Stop();
        (director.playOnAwake, director.enabled) = (true, true);
        Step();
        Object.Destroy(root);
        Assert.Equal("start stopped start", heard);
    }

    /// <summary>
    /// Played again after a stop, a timeline takes the rest values afresh, as at its first play (once a clip that moves the bone
    /// up follows the one that slid it, it goes back to where it stood as the play began), and makes nothing.
    /// </summary>
    [Fact]
    public void PlayedAgainItTakesTheRestAfreshAndMakesNothing()
    {
        var up = new AnimationClip("Up", [BoneCurve("localPosition.y", [0, 5], [1, 5])], []);
        director.asset = new TimelineAsset(
            [new AnimationTrack { clips = [new() { clip = Slide("A", 0, 4) }, new() { clip = up, start = 1f }] }]);
        float[] rests = [7f, -3f];
        long[] used = new long[rests.Length];
        for (int play = 0; play < rests.Length; play++)
        {
            // The rest position is set before Play, which is when the director takes it. At 1.5 s
            // only the Up clip plays and it does not drive x, so x must return to this play's own
            // value: 7, then -3.
            bone.localPosition = new Vector3(rests[play], 0, 0);
            long before = GC.GetAllocatedBytesForCurrentThread();
            director.Play();
            StepSeconds(1.5f, 0.25f);
            used[play] = GC.GetAllocatedBytesForCurrentThread() - before;
            AssertX(rests[play]);
            director.Stop();
        }
        // Only the second play has to be free of allocations; the first may still build what it
        // needs.
        Assert.Equal(0, used[1]);
    }

    [Fact]
    public void AMarkerMayStartAnotherTimeline()
    {
        var sequel = new TimelineAsset([new EventTrack { markers = [Note(0.5f, "sequel")] }]);
        // The new timeline is started from within the last marker of the old one. The old one's
        // end must then not stop the sequel, so "stopped" is heard once, after the sequel's own
        // marker.
        listener.onNote = () =>
        {
            if (listener.heard[^1] == "end") director.Play(sequel);
        };
        director.Play();
        StepSeconds(3f);
        Assert.Equal("start clip end sequel stopped", heard);
    }
}
