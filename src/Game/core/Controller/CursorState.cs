/// <summary>Whether the cursor shows and may move, as a value that can be put back.</summary>
public readonly record struct CursorState(bool visible, CursorLockMode lockState)
{
    public static CursorState Free => new(true, CursorLockMode.None);

    public static CursorState Locked => new(false, CursorLockMode.Locked);

    public static CursorState current => new(Cursor.visible, Cursor.lockState);

    public void Apply() => (Cursor.visible, Cursor.lockState) = (visible, lockState);
}
