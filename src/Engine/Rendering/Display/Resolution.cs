namespace Engine;

/// <summary>A size in pixels and a refresh rate in hertz, which is 0 where it does not matter.</summary>
public readonly record struct Resolution(int width, int height, int refreshRate = 0);
