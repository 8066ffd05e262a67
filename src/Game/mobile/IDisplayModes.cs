/// <summary>The display's modes, and the request for one of them. Any call may throw.</summary>
public interface IDisplayModes
{
    /// <summary>The display's current size and every mode it offers, in its own order.</summary>
    (int width, int height, IReadOnlyList<DisplayMode> modes) Read();

    void Prefer(DisplayMode mode);
}
