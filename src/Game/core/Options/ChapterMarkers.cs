/// <summary>The save markers that open the entries of the chapter list.</summary>
public static class ChapterMarkers
{
    private const string Prefix = "SaveGame ";

    private static readonly string[] All =
    [
        "2ingame", "wetogether", "startsecret", "basesub", "backsaga", "looprm", "chibi", "manekens", "dream", "twode",
        "glass", "run", "frk", "realroom", "backbrain", "aftercore", "shorttalk", "ghosty", "capi",
    ];

    private static readonly (string reached, string implied)[] Implications =
        [("looprm", "capi"), ("dream", "ghosty"), ("realroom", "shorttalk")];

    /// <summary>Opens every chapter once the game is finished, and otherwise those that a reached one implies.</summary>
    public static void WriteImplied()
    {
        if (GlobalAM.ExistsData("FinishGame"))
            foreach (string chapter in All) GlobalAM.SaveData(Prefix + chapter, "");
        foreach ((string reached, string implied) in Implications)
            if (GlobalAM.ExistsData(Prefix + reached) && !GlobalAM.ExistsData(Prefix + implied)) GlobalAM.SaveData(Prefix + implied, "");
    }
}
