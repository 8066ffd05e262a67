/// <summary>The rule by which every dialogue text is made ready to show.</summary>
public static class DialogueGlobal
{
    // Russian writers smile with brackets; a bracket goes together with one punctuation mark directly before it.
    private static readonly string[] RussianSmileys =
        [":(", ";(", ".(", ",(", "(", ".)", ",)", ":)", ";)", ")"];

    /// <summary>Puts in the player's name and, for Russian text, drops the bracket smileys. "" for a missing text.</summary>
    public static string TextRule(string text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        string name = GlobalGame.namePlayer ?? "";
        text = text.Replace("[p]", name).Replace("[player]", name);
        if (GlobalGame.Language != "Russian") return text;
        foreach (string smiley in RussianSmileys) text = text.Replace(smiley, "");
        return text;
    }
}
