namespace Engine.UI;

public enum RenderMode
{
    /// <summary>Covers the screen, over everything the cameras drew.</summary>
    ScreenSpaceOverlay,

    /// <summary>Covers one camera's view, at a distance in front of it. Without a camera it is an overlay.</summary>
    ScreenSpaceCamera,

    /// <summary>Stands in the world like any other object.</summary>
    WorldSpace,
}
