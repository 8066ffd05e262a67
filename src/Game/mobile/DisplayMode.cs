/// <summary>One mode of the display: its size in pixels and its refresh rate in hertz.</summary>
public readonly record struct DisplayMode(int id, int width, int height, float refreshRate);
