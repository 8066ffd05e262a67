/// <summary>The cooking game's frame: the food's flights, the slider following the next slice, its press and spring-back.</summary>
public partial class TamagotchiGame_Cooking
{
    /// <summary>
    /// Easing only approaches the rest height of 150, so the spring-back counts as finished above
    /// 149 and snaps the rest.
    /// </summary>
    private const float CutHeight = 27f, SpringEnd = 149f;

    protected override void LateUpdate()
    {
        if (ready || Time.timeScale <= 0f) return;
        float dt = Time.deltaTime;
        if (taken is { } now)
        {
            if (now.timeAnimation < 1f)
            {
                now.timeAnimation += 2f * dt;
                // Cutting is allowed only once the food has landed, starting from its first slice.
                if (now.timeAnimation >= 1f) (now.timeAnimation, indexCut, canCut) = (1f, 0, true);
            }
            Fly(now);
            now.tObj.transform.rotation = Quaternion.Slerp(now.tObj.transform.rotation, Quaternion.Euler(now.rotation), Mathf.Clamp01(10f * dt));
        }
        // Foods already cut slide away for one second on the clock that Cut reset, then are
        // destroyed.
        foreach (TamagotchiGame_Cooking_Food done in food)
        {
            if (!done.ready || !done.tObj || done.timeAnimation >= 1f) continue;
            done.timeAnimation += dt;
            if (done.timeAnimation >= 1f)
            {
                Destroy(done.tObj);
                done.tObj = null;
                continue;
            }
            Fly(done);
        }
        if (sliderCut) UpdateSlider(dt);
    }

    /// <summary>
    /// The path uses the clamped clock, while the arc curve is read at the raw one.
    /// </summary>
    private void Fly(TamagotchiGame_Cooking_Food f)
    {
        float c = Mathf.Clamp01(f.timeAnimation);
        f.tObj.transform.position = Vector3.Lerp(f.positionStart, f.positionFinish, c)
            + new Vector3(0f, animationTake.Evaluate(f.timeAnimation) / 3f, 0f);
    }

    private void UpdateSlider(float dt)
    {
        float ease = PetSound.Ease(10f);
        // Without a slice to cut, the slider eases back to its starting x.
        GameObject next = canCut && taken is { } now && indexCut < now.cutObject.Length ? now.cutObject[indexCut] : null;
        Vector3 p = sliderCut.position;
        Vector3 target = new(next ? next.transform.position.X : SliderStart.X, 10.15f, SliderStart.Z);
        sliderCut.position = p + (target - p) * ease;

        Vector2 size = sliderCut.sizeDelta;
        if (cutBack)
        {
            size += (new Vector2(Width, RestHeight) - size) * ease;
            if (size.Y > SpringEnd) (size, cutBack) = (new Vector2(Width, RestHeight), false);
        }
        else if (size.Y < CutHeight)
        {
            // The release must come first: CutHold does nothing once cutBack is set or Cut has
            // cleared canCut, and the cursor would stay hidden. With three slices, two cuts free
            // slices 0 and 1, and the third sends the food away.
            CutHold(0);
            Cut();
            (cutBack, cutHold) = (true, false);
        }
        float drag = KnifeDrag();
        // The height shrinks only while held, so a cut takes more than 123 units of pull from
        // rest.
        if (cutHold && drag < 0f) size.Y += drag;
        sliderCut.sizeDelta = size;
    }

    /// <summary>How far the knife is pulled this frame; only a downward pull counts.</summary>
    private float KnifeDrag()
    {
        float d = 3f * MobileInput.GetAxis("Mouse Y");
        if (Application.platform != PlatformProfile.Phone || !cutHold) return d;
        // Touch movement is scaled to a 1080-high screen and halved: -40 pixels on a 2160-high
        // screen gives -10. The strongest downward pull wins over the mouse axis and other
        // fingers.
        foreach (Touch touch in Input.touches)
            if (touch.phase == TouchPhase.Moved) d = MathF.Min(d, touch.deltaPosition.Y * 1080f / MathF.Max(Screen.height, 1) * 0.5f);
        return d;
    }
}
