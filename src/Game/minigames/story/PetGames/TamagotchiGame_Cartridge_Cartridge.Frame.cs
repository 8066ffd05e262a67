/// <summary>The cartridge's frame: the unlock and repaired count-downs, the loose parts' flight to the bin, the bobbing pointer
/// and the drop sound.</summary>
public partial class TamagotchiGame_Cartridge_Cartridge
{
    /// <summary>Where the loose parts land: the bin, in the world.</summary>
    private const float BinX = -1f, BinY = 9.404f, BinZ = 0.22f;

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        CountDown(dt);
        if (clear) Fly(dt);
        if (pointerHint && pointerHint.activeSelf) Bob(dt);
    }

    /// <summary>
    /// Both timers are armed elsewhere (Unlock and PutPlan) and fire once, on the frame they cross
    /// zero. Each is then set to exactly 0, because PutUp and PutPlan refuse a click while
    /// timeAnimation differs from 0; a leftover of -0.01 would block the next step.
    /// </summary>
    private void CountDown(float dt)
    {
        if (timeAnimation > 0f)
        {
            timeAnimation -= dt;
            if (timeAnimation <= 0f)
            {
                timeAnimation = 0f;
                Trigger_MouseClick click = nextDetailOpen ? nextDetailOpen.GetComponent<Trigger_MouseClick>() : null;
                if (click) click.ActivatedObject(true);
            }
        }
        if (timeAnimationReady > 0f)
        {
            timeAnimationReady -= dt;
            if (timeAnimationReady <= 0f)
            {
                timeAnimationReady = 0f;
                if (main) main.CasseteReady(gameObject);
            }
        }
    }

    /// <summary>
    /// PutPlan staggers the waits by index: 0.1 s, 0.25 s, 0.4 s and so on, so the parts leave one
    /// after another.
    /// </summary>
    private void Fly(float dt)
    {
        foreach (TamagotchiGame_CartridgeDetails part in details)
        {
            if (!part.objectDetail) continue;
            if (part.timeStop > 0f)
            {
                part.timeStop -= dt;
                if (part.timeStop >= 0f) continue;
                part.positionOrigin = part.objectDetail.position;
                part.timeStop = 0f;
                // An enabled animator could overwrite the position written below on each frame.
                Animator animator = part.objectDetail.GetComponent<Animator>();
                if (animator) animator.enabled = false;
                continue;
            }
            // The first part past halfway triggers the sound for the whole cartridge.
            if (part.curveTimeMove > 0.5f && !soundTrash)
            {
                soundTrash = true;
                if (main) main.Trash();
            }
            if (part.curveTimeMove < 1f) part.curveTimeMove = MathF.Min(part.curveTimeMove + 2f * dt, 1f);
            float c = part.curveTimeMove;
            Vector3 o = part.positionOrigin;
            // The curve's height is also scaled by c. From a height of 10, c = 0.5 gives 9.702
            // plus half the curve's value.
            part.objectDetail.position = new Vector3(
                o.X + (BinX - o.X) * c, o.Y + (curveUp.Evaluate(c) + BinY - o.Y) * c, o.Z + (BinZ - o.Z) * c);
        }
    }

    private void Bob(float dt)
    {
        timeAnimationPointer += 2f * dt;
        // Wrapping keeps the remainder, so the half-second cycle runs on evenly.
        if (timeAnimationPointer > 1f) timeAnimationPointer -= 1f;
        pointerHint.transform.localPosition = new Vector3(0f, 0f, animationPointerHint.Evaluate(timeAnimationPointer) * 0.03f + 0.04f);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Later bumps stay silent until Restart clears the flag.
        if (fall) return;
        fall = true;
        PetSound.PlayRandom(GetComponent<AudioSource>(), soundsFall);
    }
}
