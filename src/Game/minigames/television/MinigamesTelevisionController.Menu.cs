/// <summary>The carousel of game cases, the title and background cross-fades and Kavi's introductions.</summary>
public partial class MinigamesTelevisionController
{
    private static readonly Vector2 ShadowSelected = new(0.75f, -0.75f);

    private void BuildCases()
    {
        if (!caseTemplate) return;
        // A television switched off and on again keeps one case per game.
        ClearCases();
        // Copies take over the template's active state, so it is switched on while they are made
        // and off again at the end.
        caseTemplate.SetActive(true);
        for (int i = 0; i < games.Count; i++)
        {
            MinigamesTelevisionController_Game game = games[i];
            GameObject copy = Instantiate(caseTemplate, caseTemplate.transform.parent);
            game.caseMenu = copy;
            Transform icon = copy.transform.Find("Icon");
            if (icon && icon.TryGetComponent(out Image iconImage)) iconImage.sprite = game.spriteCase;
            var rect = (RectTransform)copy.transform;
            // Only a starting place, from which EaseCase slides each case to its own. With case 2
            // selected, case 0 starts at x -56, case 2 at -20 and case 3 at -2.
            rect.anchoredPosition = new Vector2((i - indexCaseChange) * 18f - 20f, 10f);
            bool isSelected = i == indexCaseChange;
            rect.localScale = isSelected ? Vector3.One : new Vector3(0.7f, 0.7f, 1f);
            if (copy.TryGetComponent(out Shadow shadow)) shadow.effectDistance = isSelected ? ShadowSelected : Vector2.Zero;
            if (!isSelected) continue;
            textNeedNameGame = Title(game);
            if (nameGame)
            {
                // Title and background are set directly for the selected case. They then already
                // equal the wanted values, so FadeTitle and FadeBackground have nothing to fade
                // out when the menu opens.
                nameGame.text = textNeedNameGame;
                PaintTitle(game);
            }
            spriteNeedBackground = game.spriteBackground;
            if (backgroundGame) backgroundGame.sprite = game.spriteBackground;
            // Starts the one-second wait before UpdateIntroduction lets this game be introduced.
            game.timeTalk = 1f;
        }
        caseTemplate.SetActive(false);
    }

    private void ClearCases()
    {
        foreach (MinigamesTelevisionController_Game game in games)
        {
            if (game.caseMenu) Destroy(game.caseMenu);
            // Cleared because games outlive their cases: UpdateMenu skips a game without one, and
            // loading a game calls this too.
            game.caseMenu = null;
        }
    }

    private void UpdateMenu()
    {
        // Share of the remaining distance covered this frame, about a sixth at 60 frames a second.
        // The clamp keeps a long frame from overshooting.
        float f = Mathf.Clamp01(Time.deltaTime * 10f);
        for (int i = 0; i < games.Count; i++)
            if (games[i].caseMenu) EaseCase(games[i].caseMenu, i - indexCaseChange, f);
        UpdateIntroduction();
        FadeTitle();
        FadeBackground();
        if (audioMenu) audioMenu.volume = MathF.Min(MusicVolume, audioMenu.volume + MusicSpeed * Time.deltaTime);
    }

    /// <summary>
    /// The offset is the case's distance from the selected one, negative to the left. Offset -1
    /// rests at x -18 half transparent, -2 at -30 and 3 at 45, both nearly invisible; 0 is in the
    /// middle at full size.
    /// </summary>
    private static void EaseCase(GameObject copy, int offset, float f)
    {
        (Vector2 position, float scale, Vector2 shadowTarget, float alpha) = Math.Abs(offset) switch
        {
            0 => (new Vector2(0f, 15f), 1f, ShadowSelected, 1f),
            1 => (new Vector2(offset * 18f, 13f), 0.65f, Vector2.Zero, 0.5f),
            _ => (new Vector2(offset * 15f, 13f), 0.65f, Vector2.Zero, 0.1f),
        };
        var rect = (RectTransform)copy.transform;
        rect.anchoredPosition += (position - rect.anchoredPosition) * f;
        rect.localScale += (new Vector3(scale, scale, offset == 0 ? 1f : scale) - rect.localScale) * f;
        if (copy.TryGetComponent(out Shadow shadow)) shadow.effectDistance += (shadowTarget - shadow.effectDistance) * f;
        if (copy.TryGetComponent(out Image image))
        {
            Color c = image.color, target = new(1f, 1f, 1f, alpha);
            image.color = new Color(c.r + (target.r - c.r) * f, c.g + (target.g - c.g) * f, c.b + (target.b - c.b) * f, c.a + (target.a - c.a) * f);
        }
    }

    private void UpdateIntroduction()
    {
        MinigamesTelevisionController_Game game = selected;
        // The wait stands still while talking is not allowed and resumes where it stopped.
        if (game == null || game.timeTalk <= 0f || !canTalkAboutGame) return;
        game.timeTalk -= Time.deltaTime;
        // A game with no introduction left ends here with its time spent, and the check above then
        // passes over it.
        if (game.timeTalk > 0f || !game.dialogueInfo) return;
        if (countPlayed > 1 && keysMenu.Count > 3 && keysMenu[3]) keysMenu[3].hide = true;
        game.timeTalk = 0f;
        GameObject dialogue = game.dialogueInfo;
        // Taken from the game before it is spoken, so each introduction plays only once, however
        // often its case is selected.
        game.dialogueInfo = null;
        Talk(dialogue, TalkReadyListener);
    }

    private void FadeTitle()
    {
        if (!nameGame) return;
        float step = FadeSpeed * Time.deltaTime;
        // Changing the title takes three steps: the old text fades out, text and colours are
        // swapped while invisible, and the new text fades in from the next frame. Each fade lasts
        // up to 1 / FadeSpeed seconds. If the wanted title returns to the shown one midway, it
        // brightens again from its present alpha.
        if (nameGame.text != textNeedNameGame)
        {
            float alpha = nameGame.color.a - step;
            // Once this step would reach 0, or the title is already invisible, the swap happens in
            // the same frame.
            if (nameGame.color.a > 0f && alpha > 0f)
            {
                nameGame.color = Color.White with { a = alpha };
                return;
            }
            nameGame.color = Color.White with { a = 0f };
            if (selected != null) PaintTitle(selected);
            nameGame.text = textNeedNameGame;
        }
        else if (nameGame.color.a < 1f) nameGame.color = Color.White with { a = MathF.Min(1f, nameGame.color.a + step) };
    }

    private void FadeBackground()
    {
        if (!backgroundGame) return;
        float step = FadeSpeed * Time.deltaTime;
        Color c = backgroundGame.color;
        // Works like the title's fade, with the sprite as the thing compared. Several quick
        // changes during the fade-out show only the last one wanted.
        if (backgroundGame.sprite != spriteNeedBackground)
        {
            float alpha = c.a - step;
            if (c.a > 0f && alpha > 0f)
            {
                // Only the alpha changes, so the image keeps its own tint, whereas the title is
                // set to white each time.
                backgroundGame.color = c with { a = alpha };
                return;
            }
            backgroundGame.color = c with { a = 0f };
            backgroundGame.sprite = spriteNeedBackground;
        }
        else if (c.a < 1f) backgroundGame.color = c with { a = MathF.Min(1f, c.a + step) };
    }

    private void PaintTitle(MinigamesTelevisionController_Game game)
    {
        // Needs nameGame to exist, which both callers check first. A title without a gradient or
        // an outline just goes without that colour.
        if (nameGame.TryGetComponent(out Gradient gradient)) (gradient.color1, gradient.color2) = (game.gradienText1, game.gradienText2);
        if (nameGame.TryGetComponent(out Outline outline)) outline.effectColor = game.outlineText;
    }
}
