public partial class Location14_Saper
{
    private const float PointerReach = 10f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        // With no time passing, the whole frame is skipped, clicks included.
        if (dt <= 0f) return;
        if (play) UpdatePlay(dt);
        else UpdateEnd(dt);
    }

    private void UpdatePlay(float dt)
    {
        audioMusic.pitch = MathF.Min(1f, audioMusic.pitch + dt);
        // A ray that misses leaves the last cell or key highlighted, but a click counts only in a
        // frame where the ray hits something.
        if (cameraMain && Physics.Raycast(cameraMain.ScreenPointToRay(MobileInput.mousePosition), out RaycastHit hit, PointerReach, layerCase))
        {
            // Only a change of collider enters a cell or key, so the blink starts once per entry
            // rather than every frame.
            if (hit.collider != caseChangeCast) Point(hit.collider);
            if (caseChangeCast && MobileInput.GetButtonDown("MouseClick")) Click(caseChangeCast);
        }
        if ((timeAnimationAlphaChange += dt) > 1f) timeAnimationAlphaChange = 0f;
        caseChanger.GetComponent<Image>().color = Color.White with { a = animationAlphaChange.Evaluate(timeAnimationAlphaChange) };
        if (!changerBlink.gameObject.activeSelf) return;
        // Fades from 1 at 2.5 a second, so the blink lasts about 0.4 seconds.
        changerBlink.color = changerBlink.color with { a = changerBlink.color.a - 2.5f * dt };
        if (changerBlink.color.a <= 0f) changerBlink.gameObject.SetActive(false);
    }

    private void UpdateEnd(float dt)
    {
        // Falls only around a loss, since a win leaves both conditions false; UpdatePlay raises
        // the pitch again on the next board.
        if (timeBombLose > 0f || objectLose.activeSelf) audioMusic.pitch = MathF.Max(0f, audioMusic.pitch - dt);
        // The countdown set by an opened bomb passes zero in one frame, so Lose runs once for it.
        if (timeBombLose > 0f && (timeBombLose -= dt) <= 0f) Lose();
        timeBombWin = MathF.Max(0f, timeBombWin - dt);
        if (objectLose.activeSelf && flashLose.color.a > 0f)
        {
            float alpha = flashLose.color.a - 2f * dt;
            flashLose.color = alpha > 0f ? LossFlash with { a = alpha } : Color.Clear;
        }
        // After a loss the flash must fade from 1 to below 0.1 first, about 0.45 seconds at 2 a
        // second; after a win it is already clear and only timeBombWin delays the restart.
        if (timeBombLose <= 0f && timeBombWin <= 0f && flashLose.color.a < 0.1f && MobileInput.GetButtonDown("MouseClick")) RestartGame();
    }

    private void Point(Collider hit)
    {
        // Must come before the assignment, as it reads the cell being left from caseChangeCast.
        WhitenPointedCell();
        caseChangeCast = hit;
        if (hit.TryGetComponent(out Location14_SaperCase cell)) EnterCase(cell);
        else EnterKey(hit.gameObject);
    }

    private void Click(Collider pointed)
    {
        if (pointed.TryGetComponent(out Location14_SaperCase cell)) ClickCase(cell);
        else ClickKey(pointed.gameObject);
    }

    public void EnterCase(Location14_SaperCase cell)
    {
        caseChangerKeys.gameObject.SetActive(false);
        caseChanger.gameObject.SetActive(true);
        changerBlink.gameObject.SetActive(true);
        changerBlink.color = Color.White;
        cell.img.color = Tinted;
        caseChanger.anchoredPosition = cell.rect.anchoredPosition + new Vector2(0f, 5f);
    }

    public void EnterKey(GameObject key)
    {
        caseChangerKeys.gameObject.SetActive(true);
        caseChangerKeys.anchoredPosition = ((RectTransform)key.transform).anchoredPosition;
        caseChanger.gameObject.SetActive(false);
        // True when key and mode agree: over the open key in open mode both sides are false, which
        // gives picture 1.
        bool keyOfCurrentMode = (key == objectsKeys[1]) == typeClick;
        caseChangerKeys.GetComponent<Image>().sprite = spriteChangeKey[keyOfCurrentMode ? 1 : 0];
    }

    /// <summary>Forgets the pointed cell or key, as a board that has ended does.</summary>
    private void EndPointing()
    {
        WhitenPointedCell();
        caseChangerKeys.gameObject.SetActive(false);
        caseChanger.gameObject.SetActive(false);
        // Emptied after the whitening that needs it, so the next board treats even the same
        // collider as newly entered.
        caseChangeCast = null;
    }

    private void WhitenPointedCell()
    {
        if (caseChangeCast && caseChangeCast.TryGetComponent(out Location14_SaperCase cell)) cell.img.color = Color.White;
    }
}
