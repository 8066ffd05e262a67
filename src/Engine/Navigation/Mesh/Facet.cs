namespace Engine;

/// <summary>A flat, convex piece of walkable ground with an anticlockwise outline, as baked or authored.</summary>
internal sealed record Facet(Vector2[] outline, Slope slope, int area);
