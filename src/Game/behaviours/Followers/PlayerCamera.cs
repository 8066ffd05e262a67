/// <summary>The player camera's transform, for the scene components that follow or face it.</summary>
public static class PlayerCamera
{
    /// <summary>Null, with a warning naming the asker, when there is no player camera.</summary>
    public static Transform Find(Component asker)
    {
        if (GlobalTag.cameraPlayer) return GlobalTag.cameraPlayer.transform;
        Debug.Warning("There is no player camera.", asker);
        return null;
    }
}
