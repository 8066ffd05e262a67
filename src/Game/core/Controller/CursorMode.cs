/// <summary>Whether the cursor shows and may move, as a value that can be put back.</summary>
public readonly record struct CursorMode(bool visible, CursorLockMode lockState)
{
    public static CursorMode Free => new(true, CursorLockMode.None);

    public static CursorMode Locked => new(false, CursorLockMode.Locked);

    public static CursorMode current => new(Cursor.visible, Cursor.lockState);

    public void Apply() => (Cursor.visible, Cursor.lockState) = (visible, lockState);
}
