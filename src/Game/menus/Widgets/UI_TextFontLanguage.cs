/// <summary>Gives the text on its object the font of the chosen language.</summary>
public class UI_TextFontLanguage : Behaviour
{
    /// <summary>Turns best fit off for the languages written in characters, which it shrinks too far.</summary>
    public bool dontBestFitForHieroglyph;

    public void FontUpdate()
    {
        if (!TryGetComponent(out Text text)) return;
        if (GlobalGame.fontUse) text.font = GlobalGame.fontUse;
        if (dontBestFitForHieroglyph && GlobalGame.Language is "Japanese" or "ChineseSimplified") text.bestFit = false;
    }

    protected override void Start() => FontUpdate();
}
