/// <summary>The pet's frame: the house camera, the heads-up display sliding to fit what is open, the veil, taps on the chibi and the small animations.</summary>
public partial class Tamagotchi_Main
{
    private const float Ease = 15f, HudEase = 5f, VeilEase = 3f, PointerRayLength = 100f;
    /// <summary>
    /// Anchored position of a shop or game button that is not on offer; at rest their x is
    /// negative, so they slide out to the right.
    /// </summary>
    private static readonly Vector2 ButtonAway = new(90f, -25f);

    protected override void Update()
    {
        if (Time.timeScale > 0f && play)
        {
            // During a minigame Tamagotchi_MiniGame.Update eases the same camera, and two easings
            // would pull it to different places.
            if (!playMinigame && cmr)
                cmr.transform.localPosition = Vector3.Lerp(cmr.transform.localPosition, RoomCameraPosition(), EaseBy(Ease));
            LayOutHud();
            EaseVeil();
            TapChibi();
            ScrollBackgrounds();
            Zoom();
            BlinkEnergy();
            PopCoins();
        }
        // Outside the play check, so a flash also fades when the pet is not in play. From full
        // black at 2 per second it lasts half a second.
        if (imageScreen && imageScreen.color.a > 0f)
            imageScreen.color = new Color(0f, 0f, 0f, MathF.Max(imageScreen.color.a - 2f * Time.deltaTime, 0f));
    }

    /// <summary>
    /// Finds what lies under the pointer on the chibi layer. TapChibi reads the result in Update;
    /// clearing it first keeps an old hit from counting once the pointer has moved off.
    /// </summary>
    protected override void FixedUpdate()
    {
        castObject = null;
        if (!play || !cmr) return;
        Ray ray = cmr.ScreenPointToRay(MobileInput.mousePosition);
        if (Physics.Raycast(ray, out RaycastHit hit, PointerRayLength, layerChibi)) castObject = hit.collider.gameObject;
    }

    /// <summary>
    /// Share of the remaining distance to cover this frame. At rate 15 a 1/60 s frame gives 0.25; a
    /// 0.1 s frame would give 1.5 and is held to 1, so the easing cannot overshoot.
    /// </summary>
    private static float EaseBy(float rate) => Mathf.Clamp01(rate * Time.deltaTime);

    private void LayOutHud()
    {
        if (!showInterface || dialogueOpen)
        {
            // Pushes the frame's corners 250 units outward on both axes, which carries what is
            // anchored to its edges away with it.
            EaseHudFrame(-HudHidden, HudHidden);
            MoveTo(buttonShop, ButtonAway);
            MoveTo(buttonGame, ButtonAway);
            MoveTo(rectCoins, new Vector2(-25f, -35f));
            return;
        }
        EaseHudFrame(Vector2.Zero, Vector2.Zero);
        if (addoneWindowActive || playMinigame)
        {
            HideArrows();
            MoveTo(buttonShop, ButtonAway);
            MoveTo(buttonGame, ButtonAway);
            // A game that can be left, or an open window, has a close button showing, and the
            // coins stand further left at -120; with dontExit that button is off and they go to
            // -25.
            MoveTo(rectCoins, new Vector2(minigameNow && minigameNow.dontExit ? -25f : -120f, -35f));
            return;
        }
        if (buttonsMove)
        {
            if (buttonRight) buttonRight.SetAnchoredLerp(-25f, 0f, EaseBy(Ease));
            if (buttonLeft) buttonLeft.SetAnchoredLerp(25f, 0f, EaseBy(Ease));
            // Keys are read only in this branch, so they do not change rooms while a window, game
            // or dialogue is open or the arrows are withheld.
            if (MobileInput.GetGameplayButtonDown("Right")) PressArrow(buttonRight);
            if (MobileInput.GetGameplayButtonDown("Left")) PressArrow(buttonLeft);
            MoveTo(blackRight, Vector2.Zero);
            MoveTo(blackLeft, Vector2.Zero);
        }
        else
        {
            HideArrows();
        }
        MoveTo(buttonGame, showButtonGames ? new Vector2(-25f, -25f) : ButtonAway);
        // The row packs from the right. With both buttons the games stand at -25, the shop at -120
        // and the coins at -215; without the shop the coins take -120, and with neither button
        // they take -25.
        float shopX = showButtonGames ? -120f : -25f;
        MoveTo(buttonShop, showButtonShop ? new Vector2(shopX, -25f) : ButtonAway);
        MoveTo(rectCoins, new Vector2(showButtonShop ? shopX - 95f : shopX, -35f));
    }

    private void HideArrows()
    {
        if (buttonRight) buttonRight.SetAnchoredLerp(100f, 0f, EaseBy(Ease));
        if (buttonLeft) buttonLeft.SetAnchoredLerp(-100f, 0f, EaseBy(Ease));
        MoveTo(blackRight, new Vector2(150f, 0f));
        MoveTo(blackLeft, new Vector2(-150f, 0f));
    }

    private static void PressArrow(ButtonMouseClickBubble arrow)
    {
        ButtonMouseClick click = arrow ? arrow.GetComponent<ButtonMouseClick>() : null;
        // Sends the key through the button's own click, so an arrow that is not interactable
        // refuses the key as well.
        if (click && click.interactable) click.PointerDown();
    }

    private void EaseHudFrame(Vector2 lowerLeft, Vector2 upperRight)
    {
        if (!rectLife) return;
        float ease = EaseBy(HudEase);
        rectLife.offsetMin = Vector2.Lerp(rectLife.offsetMin, lowerLeft, ease);
        rectLife.offsetMax = Vector2.Lerp(rectLife.offsetMax, upperRight, ease);
    }

    private static void MoveTo(RectTransform rect, Vector2 target)
    {
        if (rect) rect.anchoredPosition = Vector2.Lerp(rect.anchoredPosition, target, EaseBy(Ease));
    }

    private void EaseVeil()
    {
        if (!spriteBlackScreen) return;
        // A requested blackout outranks the dialogue's partial darkening of 0.7.
        float target = sprBlackScreenHide ? 1f : dialogueOpen ? 0.7f : 0f;
        Color veil = spriteBlackScreen.color;
        spriteBlackScreen.color = veil with { a = veil.a + (target - veil.a) * EaseBy(VeilEase) };
    }

    private void TapChibi()
    {
        // Reads castObject from the latest physics step and ignores taps while a dialogue, window
        // or blackout covers the house.
        if (!MobileInput.GetMouseButtonDown(0) || dialogueOpen || addoneWindowActive || sprBlackScreenHide) return;
        if (!chibiKavi || castObject != chibiKavi || !heartChibi) return;
        heartChibi.Play();
        AudioSource hearts = heartChibi.GetComponent<AudioSource>();
        if (!hearts) return;
        hearts.pitch = Random.Between(0.95f, 1.05f);
        hearts.Play();
    }

    private void ScrollBackgrounds()
    {
        if (!backgroundGame) return;
        backgroundGame.sizeDelta = backgroundGame.sizeDelta with { X = backgroundGame.sizeDelta.X + 128f * Time.deltaTime };
        // Growing at 128 units per second, the width passes 512 after about four seconds and
        // starts again from zero. The shop's background copies this one and has no motion of its
        // own.
        if (backgroundGame.sizeDelta.X > 512f) backgroundGame.sizeDelta = Vector2.Zero;
        if (backgroundShop) backgroundShop.sizeDelta = backgroundGame.sizeDelta;
    }

    private void Zoom()
    {
        if (!animationCameraZoom) return;
        // At 0.1 per second the whole zoom takes ten seconds; eventAnimationZoomBack comes just
        // after the ninth and eventAnimationZoomStop at the end.
        timeCameraAnimation += 0.1f * Time.deltaTime;
        if (cmr) cmr.orthographicSize = 5f - animationCurveCameraZoom.Evaluate(timeCameraAnimation);
        // zoomBack keeps the event from repeating on every frame between 0.9 and 1.
        if (timeCameraAnimation > 0.9f && !zoomBack)
        {
            zoomBack = true;
            eventAnimationZoomBack.Invoke();
        }
        if (timeCameraAnimation < 1f) return;
        (animationCameraZoom, timeCameraAnimation) = (false, 1f);
        eventAnimationZoomStop.Invoke();
    }

    private void BlinkEnergy()
    {
        // A clock at 1 means idle. EnergyAlphaAnimation sets it to 0, which starts a one-second
        // blink.
        if (timeEnergyAlpha >= 1f) return;
        timeEnergyAlpha = MathF.Min(timeEnergyAlpha + Time.deltaTime, 1f);
        if (textEnergy) textEnergy.color = new Color(1f, 1f, 1f, aniamtionEnergyAlpha.Evaluate(timeEnergyAlpha));
    }

    private void PopCoins()
    {
        if (timeAnimationGetMoney >= 1f) return;
        // Runs at double speed, so the coins pop for half a second after MoneyAdd has reset the
        // clock.
        timeAnimationGetMoney = MathF.Min(timeAnimationGetMoney + 2f * Time.deltaTime, 1f);
        if (rectCoins) rectCoins.localScale = Vector3.One * animationGetMoney.Evaluate(timeAnimationGetMoney);
    }
}
