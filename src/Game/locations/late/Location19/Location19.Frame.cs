/// <summary>The house's steps each frame: push, washroom, carrot pop, handheld, look and knocks; late, the blinking occupants.</summary>
public partial class Location19
{
    /// <summary>The ready cue fires while the next push is this near.</summary>
    private const float CueFrom = 0.1f, CueTo = 1.4f;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        StepPush(dt);
        StepWashroom(dt);
        StepCarrot(dt);
        StepHandheldCheck();
        StepHandheldCopy(dt);
        if (dontLookPlayer && milaLook) milaLook.Activation(false);
        StepKnocks(dt);
    }

    private void StepPush(float dt)
    {
        if (pushCan)
        {
            timePush -= dt;
            if (timePush < 0f) PushDown();
        }
        // PushDown sets the timer to the clip's length plus 1.5, above CueTo, so a cue armed then
        // waits for the countdown to re-enter the window: with a 2 s clip, about 2.1 s.
        if (timePush <= CueFrom || timePush >= CueTo || eventPushReady == null) return;
        GameEvent cue = eventPushReady;
        // Cleared before the call, so that a cue armed by the handler itself is kept for later.
        eventPushReady = null;
        cue.Invoke();
    }

    private void StepWashroom(float dt)
    {
        if (!playerInToilet) return;
        timeCheckTalkOut -= dt;
        if (timeCheckTalkOut >= 0f) return;
        timeCheckTalkOut = 3f;
        foreach (GameObject remark in washesDialogueOut)
        {
            if (!remark) continue;
            remark.SetActive(true);
            break;
        }
    }

    private void StepKnocks(float dt)
    {
        // Each knock holds the fade for 1.75 s; after that the volume drops 0.1 a second, so the
        // cap of 0.5 takes 5 s to fall silent.
        if (timeKnockersStop > 0f)
        {
            timeKnockersStop = MathF.Max(timeKnockersStop - dt, 0f);
            return;
        }
        if (!audioKnockers || !audioKnockers.isPlaying) return;
        audioKnockers.volume = MathF.Max(audioKnockers.volume - 0.1f * dt, 0f);
        if (audioKnockers.volume > 0f) return;
        audioKnockers.Stop();
        audioKnockers.volume = 0f;
    }

    protected override void LateUpdate()
    {
        if (!otherDoors || !otherDoors.activeInHierarchy) return;
        float dt = Time.deltaTime;
        timeRandomBlink -= dt;
        if (timeRandomBlink < 0f)
        {
            timeRandomBlink = Random.Between(1f, 5f);
            timeAnimation = 1f;
        }
        else if (timeAnimation <= 0f) return;
        // A blink runs from 1 down to 0 in a third of a second; the step that reaches 0 still
        // writes the curve's value there, and the frames after it return early.
        timeAnimation = MathF.Max(timeAnimation - 3f * dt, 0f);
        float weight = animationBlink.Evaluate(timeAnimation) * 100f;
        foreach (SkinnedMeshRenderer head in headPlayers)
            if (head) head.SetBlendShapeWeight(0, weight);
    }
}
