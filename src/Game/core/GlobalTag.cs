/// <summary>
/// The key objects of the running scene, each set by its owner. Nothing clears an entry when its scene ends:
/// a destroyed object reads as null, so test an entry before using it.
/// </summary>
public static class GlobalTag
{
    public static GameObject gameOptions;
    public static GameObject player;

    // The hand anchors for held items.
    public static GameObject playerRightItem;
    public static GameObject playerRightItem2;
    public static GameObject playerLeftItem;
    public static GameObject playerLeftItem2;

    public static GameObject cameraPlayer;
    public static GameObject cameraPostProcessing;
    public static GameObject gameController;
    public static GameObject world;

    /// <summary>The root of the cabinet minigame being played.</summary>
    public static GameObject minigame;
}
