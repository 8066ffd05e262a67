public partial class Location17_PumpkinClicker
{
    /// <summary>
    /// Shorter than the tap's full second, so pumpkinChangeNow still names the tapped pumpkin when
    /// CheckLogic reads it; Tap clears it at the end.
    /// </summary>
    private const float JudgeAfter = 0.45f;

    public void Click()
    {
        MobileHaptics.Pulse(0.3f, 12, MobileHaptics.Kind.Action);
        OutlineAll(false);
        if (handPivot && handPivot.TryGetComponent(out Animator hand)) hand.Play("click", 0, 0f);
        // A value other than 0 makes Update run Tap in place of MoveHand, so no second click can
        // start before this one ends.
        animationClick = 1f;
        if (handPivot) positionHandWas = handPivot.position;
        timeCheckLogic = JudgeAfter;
        PlayAnchor(soundClick);
    }

    private void Tap(float dt)
    {
        animationClick -= dt;
        // The clock falls from 1 to 0, so the curve is read from 0 to 1 and decides how the hand
        // goes out and returns.
        if (handPivot && pumpkinChangeNow >= 0 && pumpkinClick[pumpkinChangeNow])
            handPivot.position = Vector3.Lerp(positionHandWas, pumpkinClick[pumpkinChangeNow].position,
                Mathf.Clamp01(animationClickHand.Evaluate(1f - animationClick)));
        if (animationClick > 0f) return;
        animationClick = 0f;
        // With no pumpkin current, the next MoveHand sees a change and outlines the one under the
        // hand again.
        pumpkinChangeNow = -1;
        if (handPivot) handPivot.position = positionHandWas;
        // The win was noted by CheckLogic in mid-tap; the puzzle closes only now, when the hand is
        // back.
        if (!win) return;
        if (TryGetComponent(out Achievement_cloth cloth)) cloth.ClothCompleted(Costume);
        if (interactiveMain) Destroy(interactiveMain.gameObject);
        End();
    }

    /// <summary>Judges the tap on the highlighted pumpkin: the next of the order lights it, any other puts every light out.</summary>
    public void CheckLogic()
    {
        int p = pumpkinChangeNow;
        if (p < 0 || p >= Count) return;
        if (pumpkinAnim[p])
        {
            pumpkinAnim[p].SetTrigger("Click");
            if (pumpkinParticleClick[p]) pumpkinParticleClick[p].Play();
            if (pumpkinClick[p] && pumpkinClick[p].TryGetComponent(out AudioSource tap)) PlayPitched(tap, null, 0.93f, 1.07f);
        }
        // With the order 2, 0, 4, 1, 3, taps on 2 and 0 bring timeClick to 2. Tapping 2 again is
        // then wrong, although it is lit, because 4 is due. The wrong tap does not count as a new
        // first one, so 2 must be tapped once more.
        if (timeClick < orderClick.Count && p == orderClick[timeClick])
        {
            if (pumpkinAnim[p])
            {
                PlayPitched(pumpkinAnim[p].GetComponent<AudioSource>(), soundYes, 0.95f, 1.05f);
                pumpkinAnim[p].SetBool("lg", true);
            }
            if (++timeClick < Count) return;
            win = true;
            if (TryGetComponent(out AudioSource own)) own.Play();
            return;
        }
        timeClick = 0;
        foreach (Animator pumpkin in pumpkinAnim)
        {
            if (!pumpkin) continue;
            pumpkin.SetBool("lg", false);
            PlayPitched(pumpkin.GetComponent<AudioSource>(), soundNo, 0.9f, 1.2f);
        }
    }

    /// <summary>
    /// Without a clip the source plays its own. The random pitch stays set on the source.
    /// </summary>
    private static void PlayPitched(AudioSource source, AudioClip clip, float low, float high)
    {
        if (!source) return;
        source.pitch = Random.Between(low, high);
        if (clip) source.PlayOneShot(clip);
        else source.Play();
    }
}
