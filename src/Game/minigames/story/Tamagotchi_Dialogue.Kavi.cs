/// <summary>The inset Kavi of the dialogue box: the clip and idle of each line, her face and her look.</summary>
public partial class Tamagotchi_Dialogue
{
    /// <summary>A queued idle starts once this little of the line's clip is left.</summary>
    private const float IdleLead = 0.1f, ClipOverlap = 0.2f;

    public Animator_FunctionsOverride animKaviCamera;
    public KaviPerson kavi;
    public Character_Look kaviIkLook;

    /// <summary>Seconds until the line's clip, and its overlap, have played out.</summary>
    [NonSerialized] public float animationKaviPlayNow;

    /// <summary>Seconds until the queued idle starts.</summary>
    [NonSerialized] public float timeAnimationKaviCamera;

    [NonSerialized] public AnimationClip animationIdleAfterKaviCamera;

    public void StopNextIdleAnimation() => timeAnimationKaviCamera = 0f;

    /// <summary>The clips of a script's first line, which play only when the box opens with it.</summary>
    private void PlayFirstClips(Tamagotchi_Dialogue_Events line)
    {
        if (line.animationPlay)
        {
            PlayClip(line.animationPlay, cut: true);
            QueueIdle(line);
        }
        else
        {
            timeAnimationKaviCamera = 0f;
            if (line.animationIdle) PlayClip(line.animationIdle, cut: true);
        }
    }

    /// <summary>The inset Kavi for a line shown after the first.</summary>
    private void ActLine(Tamagotchi_Dialogue_Events line)
    {
        if (!string.IsNullOrEmpty(line.emotion) && kavi) kavi.FaceEmotion(line.emotion);
        if (dialogueIndex > 0)
        {
            if (line.animationPlay)
            {
                // A clip that comes while the last still plays cuts in; later ones blend.
                PlayClip(line.animationPlay, cut: animationKaviPlayNow > 0f);
                QueueIdle(line);
            }
            else if (line.animationIdle)
            {
                timeAnimationKaviCamera = 0f;
                PlayClip(line.animationIdle, cut: false);
            }
        }
        if (kaviIkLook) kaviIkLook.activeBodyIK = line.bodyIKActive;
    }

    private void QueueIdle(Tamagotchi_Dialogue_Events line)
    {
        timeAnimationKaviCamera = line.animationPlay.length;
        animationKaviPlayNow = line.animationPlay.length + ClipOverlap;
        if (line.animationIdle) animationIdleAfterKaviCamera = line.animationIdle;
    }

    private void PlayClip(AnimationClip clip, bool cut)
    {
        if (!animKaviCamera) return;
        if (cut) animKaviCamera.AnimationClipSimple(clip);
        else animKaviCamera.AnimationClipSimpleNext(clip);
    }

    private void RunKaviClips()
    {
        if (timeAnimationKaviCamera > 0f)
        {
            timeAnimationKaviCamera -= Time.deltaTime;
            if (timeAnimationKaviCamera < IdleLead)
            {
                timeAnimationKaviCamera = 0f;
                if (animationIdleAfterKaviCamera) PlayClip(animationIdleAfterKaviCamera, cut: false);
            }
        }
        animationKaviPlayNow = MathF.Max(animationKaviPlayNow - Time.deltaTime, 0f);
    }
}
