/// <summary>Making the line ready, and printing it character by character with its typing sounds and subtitle mirror.</summary>
public partial class Dialogue_3DText
{
    /// <summary>The size at which the font gets the line's characters ready, and at which the print position advances.</summary>
    private const int LetterFontSize = 72;

    private const float SubtitleDistance = 4.5f;
    private const float TypingSoundCooldown = 0.1f;
    private const string SilentAfter = "!(),.?";

    /// <summary>
    /// Letters a line keeps at once: beyond it the oldest make way, so a very long line costs each frame no more than a long one.
    /// </summary>
    internal const int MaxLettersAlive = 200;

    /// <summary>Letters that expired while the line printed fall one after another, all within this many seconds.</summary>
    private const float LongestFallStagger = 2f;

    private static readonly Vector2 LetterSize = new(80f, 110f);

    /// <summary>The texts of a template letter, found again by each line that sets them.</summary>
    private static readonly List<Text> letterTexts = [];

    private Font letterFont => GlobalGame.fontUse ? GlobalGame.fontUse : font ? font : Font.Default;

    /// <summary>A creepy line says a few of its characters twice.</summary>
    private static string CreepyDoubling(string text)
    {
        if (text.Length <= 1) return text;
        for (int inserted = 0; inserted < Random.Between(2, 4); inserted++)
        {
            int at = Random.Between(0, text.Length - 2);
            string doubled = text.Substring(at, 1);
            if (Random.value < 0.5f) doubled = doubled.ToUpperInvariant();
            text = text.Insert(at, doubled);
        }
        return text;
    }

    private void PrepareTemplate()
    {
        if (!exampleSymbol) return;
        Canvas canvas = exampleSymbol.GetComponentInParent<Canvas>(includeInactive: true);
        if (canvas) canvas.sortingOrder = 100;
        exampleSymbol.SetActive(false);
        var rect = (RectTransform)exampleSymbol.transform;
        (rect.sizeDelta, rect.pivot) = (LetterSize, new Vector2(0.5f, 0.5f));

        Dialogue3DThemeColors.Of(themeDialogue).ApplyTo(exampleSymbol, themeDialogue);
        Font used = letterFont;
        letterTexts.Clear();
        exampleSymbol.GetComponentsInChildren(letterTexts, includeInactive: true);
        foreach (Text text in letterTexts) text.font = used;
        used.Prepare(textPrint);
        letterPattern = DialogueLetters.PatternFor(exampleSymbol);
    }

    /// <summary>Scales the letters so that the line fits its width and places the first one by the alignment.</summary>
    private void LayOut()
    {
        if (!exampleSymbol) return;
        Font used = letterFont;
        float sum = 0f;
        foreach (char c in textPrint) sum += used.GetAdvance(c, LetterFontSize);
        sizeSymbol = sum > 0f ? Math.Min(sizeWidth / (sum * 0.5f), sizeHeight * 0.02f) : sizeHeight * 0.02f;

        var rect = (RectTransform)exampleSymbol.transform;
        rect.localScale = Vector3.One * sizeSymbol;
        (rect.pivot, rect.anchoredPosition) = (new Vector2(0f, 0.5f), Vector2.Zero);
        letterTexts.Clear();
        exampleSymbol.GetComponentsInChildren(letterTexts, includeInactive: true);
        foreach (Text text in letterTexts) text.alignment = TextAnchor.MiddleLeft;
        xPrint -= align switch
        {
            Alignment3DText.Right => sum * sizeSymbol,
            Alignment3DText.Middle => sum * sizeSymbol * 0.5f,
            _ => 0f,
        };
    }

    /// <summary>At most one character a frame, however long the frame.</summary>
    private void PrintStep()
    {
        if ((timePrint -= Time.deltaTime) > 0f) return;
        if (indexChar < textPrint.Length)
        {
            char c = textPrint[indexChar];
            if (ShowsLetter(c)) MakeLetter(c);
            timePrint = SecondsPerCharacter;
            xPrint += sizeSymbol * letterFont.GetAdvance(c, LetterFontSize);
            indexChar++;
            printedSoFar = null;
        }
        // An empty text ends at once rather than never.
        if (indexChar >= textPrint.Length) EndPrinting();
    }

    private bool ShowsLetter(char c) =>
        !char.IsWhiteSpace(c) && !GlobalGame.hideDialogue && GlobalGame.modeSub != 2
        && !(GlobalGame.modeSub == 1 && themeDialogue == Dialogue3DTheme.Player) && exampleSymbol;

    private void MakeLetter(char c)
    {
        Dialogue_Symbol symbol = DialogueLetters.Take(letterPattern, exampleSymbol);
        symbol.GetComponent<Text>().text = DialogueGlyphs.Of(c);
        ((RectTransform)symbol.transform).anchoredPosition = new Vector2(xPrint, 0f);
        symbol.StartComponent(this, timeShow, noiseStart, noise, themeDialogue == Dialogue3DTheme.Creepy ? 240f : 20f);
        symbolObjects.Add(symbol);
        if (symbolObjects.Count > MaxLettersAlive) DestroySymbol(symbolObjects[0]);
        if (themeDialogue == Dialogue3DTheme.KaviKnow && ++nextpop % 2 == 0 && boxVisible && boxVisible.TryGetComponent(out AudioSource pop))
        {
            pop.pitch = Random.Between(0.92f, 1.08f);
            pop.Play();
        }
    }

    private void EndPrinting()
    {
        if (exampleSymbol) Destroy(exampleSymbol);
        stop = true;
        eventFinishPrint.Invoke();
        // Letters whose time ran out while the line printed fall one after another from the left.
        if (symbolObjects.Count > 0 && symbolObjects[0] && !symbolObjects[0].unlimited && symbolObjects[0].timeLife <= 0f)
            for (int i = 0; i < symbolObjects.Count; i++)
                if (symbolObjects[i]) symbolObjects[i].timeLife = 0.3f + Math.Min(0.05f * i, LongestFallStagger);
    }

    private void TypingSound()
    {
        if (GlobalGame.hideDialogue || !audioPrint || audioVoice || !sounds || !sounds.audioSource) return;
        if (timeSound > 0f) timeSound -= Time.deltaTime;
        if (indexChar == 0 || SilentAfter.Contains(textPrint[indexChar - 1]) || timeSound > 0f) return;

        timeSound = TypingSoundCooldown;
        AudioSource source = sounds.audioSource;
        source.pitch = Random.Between(0.95f, 1.05f);
        if (!sounds.soundLoop)
        {
            if (sounds.sounds.Length > 0) source.PlayOneShot(sounds.sounds[Random.Between(0, sounds.sounds.Length - 1)]);
            return;
        }
        source.time = Random.Between(0.11f, Math.Max(0.11f, sounds.soundLoop.length - 0.11f));
        source.Play();
        source.volume = sounds.volumeSoundLoop;
    }

    private void MirrorSubtitles()
    {
        if (GlobalGame.hideDialogue || dontSubtitles || !scrgc) return;
        bool seen = themeDialogue == Dialogue3DTheme.Player
            || (!showSubtitles && cameraPlayer && Vector3.Distance(transform.position, cameraPlayer.position) <= SubtitleDistance
                && boxVisible && boxVisible.isVisible);
        scrgc.PrintDialogue(this, seen);
    }
}
