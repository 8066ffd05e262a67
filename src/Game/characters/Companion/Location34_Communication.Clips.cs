/// <summary>Her idle life in the home: an alternative set of idle and walk clips now and then, or a short behaviour clip.</summary>
public partial class Location34_Communication
{
    /// <summary>The idle-variation timer when variations are off.</summary>
    public const float VariationsOff = -100f;

    public int indexSwitchAnimation;
    public float timeRandomSwitchAnimation = VariationsOff;
    public float timeSwitchAnimation, timeAnimationSafe;

    /// <summary>0: a set switch (or nothing) plays; 1: a behaviour clip.</summary>
    public int playTypeOhterAnimation;

    public Animator_FunctionsOverride kaviAnimator;

    /// <summary>Entry 0 is her normal set.</summary>
    public Location34_OtherAnimationWalk[] otherAnimation = [];

    public AnimationClip[] animationsBehaviour = [];

    /// <summary>One per behaviour clip: her looking stays on during it.</summary>
    public List<bool> animationsBehaviourIK = [];

    public AudioClip[] soundAnimationBehaviour = [];
    public GameObject[] objectInHandsKavi = [];
    public AudioSource audioKaviMove;

    /// <summary>The idle clip of the set on, or her idle clip when there are no sets.</summary>
    public AnimationClip IdleAfter() =>
        otherAnimation.Length == 0 ? kaviAnimationIdle : otherAnimation[Math.Clamp(indexSwitchAnimation, 0, otherAnimation.Length - 1)].animationIdle;

    /// <summary>Switches to an alternative set (index above 0) through its switch clip, or back to the normal set (0).</summary>
    public void SwitchOtherAnimation(int index)
    {
        if (index == indexSwitchAnimation || index < 0 || index >= otherAnimation.Length) return;
        Location34_OtherAnimationWalk set = otherAnimation[index == 0 ? indexSwitchAnimation : index];
        AnimationClip clip = index == 0 ? set.animationSwitchBack : set.animationSwitchMe;
        playTypeOhterAnimation = 0;
        timeSwitchAnimation = clip ? clip.length - 0.2f : 0.01f;
        if (kaviAnimator && clip) kaviAnimator.AnimationClipSimpleNext(clip);
        if (kavi && kavi.lookLife && set.offHeadIK) kavi.lookLife.Activation(index == 0);
        PlaySound(index == 0 ? set.soundStop : set.soundStart);
        indexSwitchAnimation = index;
        timeCheckPointStopMove += timeSwitchAnimation + 0.4f;
    }

    /// <summary>Plays one behaviour clip over the normal set.</summary>
    public void PlayBehaviourAnimation(int index)
    {
        if (index < 0 || index >= animationsBehaviour.Length || animationsBehaviour[index] == null) return;
        if (kavi && kavi.lookLife) kavi.lookLife.Activation(index < animationsBehaviourIK.Count && animationsBehaviourIK[index]);
        playTypeOhterAnimation = 1;
        timeSwitchAnimation = animationsBehaviour[index].length - 0.2f;
        if (kaviAnimator) kaviAnimator.AnimationClipSimpleNext(animationsBehaviour[index]);
        if (index < soundAnimationBehaviour.Length) PlaySound(soundAnimationBehaviour[index]);
    }

    public void SwitchAnimationClassic()
    {
        SwitchOtherAnimation(0);
        timeRandomSwitchAnimation = VariationsOff;
    }

    public void ActivationOtherAnimation(bool on) => timeRandomSwitchAnimation = on ? Random.Between(-30f, -10f) : VariationsOff;

    public void AnimationReWalk(AnimationClip clip) => kaviAnimationWalk = clip;

    public void AnimationReIdle(AnimationClip clip) => kaviAnimationIdle = clip;

    public void DeactiveObjectsAddonAnimationKavi()
    {
        foreach (GameObject item in objectInHandsKavi) if (item) item.SetActive(false);
    }

    /// <summary>Every few seconds of standing: back from a set, or a behaviour clip (2 in 3), or another set (1 in 3).</summary>
    private void IdleVariations(float delta)
    {
        if (timeRandomSwitchAnimation == VariationsOff || !Standing()) return;
        timeRandomSwitchAnimation += delta;
        if (timeRandomSwitchAnimation <= 5f) return;
        if (indexSwitchAnimation != 0)
        {
            timeRandomSwitchAnimation = Random.Between(-10f, -3f);
            SwitchOtherAnimation(0);
        }
        else if (Random.Between(0, 2) < 2)
        {
            timeRandomSwitchAnimation = Random.Between(-10f, -3f);
            if (animationsBehaviour.Length > 0) PlayBehaviourAnimation(Random.Between(0, animationsBehaviour.Length - 1));
        }
        else
        {
            timeRandomSwitchAnimation = Random.Between(-5f, -1f);
            if (otherAnimation.Length >= 2) SwitchOtherAnimation(Random.Between(1, otherAnimation.Length - 1));
        }
    }

    /// <summary>A switch or behaviour clip ends: the set's idle (and walk) take over.</summary>
    private void EndSwitch()
    {
        if (playTypeOhterAnimation == 1)
        {
            if (kavi && kavi.lookLife) kavi.lookLife.Activation(true);
            if (kaviAnimator && otherAnimation.Length > 0) kaviAnimator.AnimationClipSimpleNext(otherAnimation[0].animationIdle);
            playTypeOhterAnimation = 0;
            return;
        }
        if (otherAnimation.Length == 0) return;
        Location34_OtherAnimationWalk set = otherAnimation[indexSwitchAnimation];
        if (kaviAnimator)
        {
            kaviAnimator.AnimationClipSimpleNext(set.animationIdle);
            kaviAnimator.AnimationClipWalk(set.animationWalk);
        }
        if (indexSwitchAnimation == 0) DeactiveObjectsAddonAnimationKavi();
    }

    private void PlaySound(AudioClip sound)
    {
        if (audioKaviMove == null || sound == null) return;
        audioKaviMove.clip = sound;
        audioKaviMove.Play();
    }
}
