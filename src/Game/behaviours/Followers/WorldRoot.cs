/// <summary>The object tagged "World", under which a location keeps what it creates.</summary>
public static class WorldRoot
{
    /// <summary>Null, which is the scene root, when there is none.</summary>
    public static Transform Find()
    {
        GameObject world = GameObject.FindWithTag("World");
        return world ? world.transform : null;
    }
}
